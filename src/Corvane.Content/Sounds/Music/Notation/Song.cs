namespace Corvane.Content;

/// <param name="chords">One a bar, which also makes the section's length: "Am F C G".</param>
internal sealed class SongSection(string chords, Line[] lines)
{
    public Chord[] Chords { get; } = [.. chords.Split(' ').Select(Chord.Parse)];

    public Line[] Lines => lines;
}

/// <summary>A piece in four beats to the bar that goes round for ever.</summary>
/// <param name="tempo">Beats a minute.</param>
/// <param name="room">Seconds of reverberation.</param>
internal sealed class Song(float tempo, float room, SongSection[] sections)
{
    /// <summary>No note rings on for more seconds than this after the last bar.</summary>
    private const float LongestRing = 3;

    public float Seconds => sections.Sum(section => section.Chords.Length) * BarSeconds;

    private float BarSeconds => 4 * 60 / tempo;

    public Signal Render()
    {
        Signal dry = Signal.Silence(Seconds + LongestRing);
        Signal toRoom = Signal.Silence(Seconds + LongestRing);
        // A piece has thousands of notes but only a hundred or two different ones: each is synthesised once.
        foreach (var alike in Notes().GroupBy(note => (note.Instrument, note.Pitch, note.Length)))
        {
            var (instrument, pitch, length) = alike.Key;
            Signal sound = instrument.Play(length, Pitch.Hertz(pitch)) * instrument.Level;
            foreach (PlayedNote note in alike)
            {
                sound.MixInto(dry.Samples, Signal.Count(note.Start), note.Force);
                if (instrument.Reverb > 0)
                    sound.MixInto(toRoom.Samples, Signal.Count(note.Start), note.Force * instrument.Reverb);
            }
        }
        // Filters remember, so they come before the loop is closed; the drive does not, and must see the whole sum.
        return (dry + toRoom.Reverb(room)).HighPass(30).Looped(Seconds).Drive(1.1f);
    }

    private IEnumerable<PlayedNote> Notes() =>
        sections
            .SelectMany(section => section.Chords.Select((_, bar) => (section, bar)))
            .SelectMany((place, barsBefore) => NotesOfBar(place.section, place.bar, barsBefore));

    private IEnumerable<PlayedNote> NotesOfBar(SongSection section, int bar, int barsBefore) =>
        from line in section.Lines
        from note in line.Play(bar, section.Chords[bar])
        select new PlayedNote(
            line.Instrument,
            note.Note,
            (barsBefore + (double)note.Start) * BarSeconds,
            note.Length * BarSeconds,
            note.Force
        );

    private readonly record struct PlayedNote(
        Instrument Instrument,
        int Pitch,
        double Start,
        float Length,
        float Force
    );
}
