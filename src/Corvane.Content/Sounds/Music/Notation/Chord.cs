namespace Corvane.Content;

/// <summary>A major or minor triad, written "Bb" or "F#m".</summary>
internal readonly record struct Chord(int Root, int Third)
{
    private const int Fifth = 7;

    public static Chord Parse(string name) => new(Pitch.Class(name), name.EndsWith('m') ? 3 : 4);

    /// <summary>The notes that a step of <see cref="Line.Backing"/> stands for, none below <paramref name="lowest"/>.</summary>
    public int[] Notes(string degree, int lowest)
    {
        int root = Above(lowest, Root);
        return degree switch
        {
            "1" => [root],
            "3" => [root + Third],
            "5" => [root + Fifth],
            "8" => [root + Pitch.Octave],
            "10" => [root + Pitch.Octave + Third],
            // All within one octave, so that the voices move little from chord to chord.
            "*" => [root, Above(lowest, Root + Third), Above(lowest, Root + Fifth)],
            _ => throw new FormatException($"\"{degree}\" is not a note of a chord."),
        };
    }

    private static int Above(int lowest, int pitchClass) =>
        lowest + (pitchClass - lowest % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
