namespace Corvane.Content;

/// <summary>Equal temperament. Notes are counted in semitones, with middle C ("C4") at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Keyboard = "C D EF G A B";
    private const int ConcertA = 69;

    /// <summary>Semitones above C of the note that the name starts with: 6 for "F#4" and for "F#m".</summary>
    public static int Class(string name)
    {
        int key = Keyboard.IndexOf(name[0]);
        if (key < 0)
            throw new FormatException($"\"{name}\" does not start with a note.");
        return name switch
        {
            [_, '#', ..] => key + 1,
            [_, 'b', ..] => key - 1,
            _ => key,
        };
    }

    public static int Note(string name) =>
        char.IsAsciiDigit(name[^1])
            ? Class(name) + (name[^1] - '0' + 1) * Octave
            : throw new FormatException($"\"{name}\" has no octave.");

    public static float Hertz(int note) => 440 * Ratio(note - ConcertA);

    public static float Hertz(string name) => Hertz(Note(name));

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);
}
