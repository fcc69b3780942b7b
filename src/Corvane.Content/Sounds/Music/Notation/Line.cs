namespace Corvane.Content;

/// <summary>
/// What one instrument plays. Bars are divided by "|" or a new line, and repeat until the section ends. The steps of a
/// bar share it equally: eight are quavers, twelve are triplets. "." is a rest, and "-" holds the note before it.
/// </summary>
internal sealed class Line
{
    private const float SoftStroke = 0.45f;

    private readonly string[][] _bars;
    private readonly Func<string, Chord, int[]> _notesOf;

    private Line(Instrument instrument, IEnumerable<string[]> bars, Func<string, Chord, int[]> notesOf)
    {
        Instrument = instrument;
        _bars = [.. bars];
        _notesOf = notesOf;
    }

    public Instrument Instrument { get; }

    /// <summary>Named notes: "E5 - G5 . C6 - - -".</summary>
    public static Line Tune(Instrument instrument, string notes, int octaves = 0) =>
        new(instrument, Bars(notes).Select(Words), (name, _) => [Pitch.Note(name) + octaves * Pitch.Octave]);

    /// <summary>Follows the chords: 1, 3, 5, 8 and 10 count up from the root, and "*" is the whole chord.</summary>
    public static Line Backing(Instrument instrument, string lowest, string figure) =>
        new(instrument, Bars(figure).Select(Words), (degree, chord) => chord.Notes(degree, Pitch.Note(lowest)));

    /// <summary>A character a step: "x" is a stroke and "o" a soft one.</summary>
    public static Line Beat(Instrument drum, string strokes) =>
        new(drum, Bars(strokes).Select(bar => bar.Select(char.ToString).ToArray()), (_, _) => [0]);

    /// <summary>The notes that start in a bar of the section; their times are shares of that bar.</summary>
    public IEnumerable<(int Note, float Start, float Length, float Force)> Play(int bar, Chord chord)
    {
        string[] steps = _bars[bar % _bars.Length];
        float stepLength = 1f / steps.Length;
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "." or "-")
                continue;
            int held = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
            foreach (int note in _notesOf(steps[i], chord))
                yield return (note, i * stepLength, held * stepLength, steps[i] == "o" ? SoftStroke : 1);
        }
    }

    private static string[] Bars(string text) =>
        text.Split(['|', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    private static string[] Words(string bar) => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
