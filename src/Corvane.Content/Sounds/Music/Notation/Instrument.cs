namespace Corvane.Content;

/// <param name="Reverb">How much of it goes to the song's room.</param>
/// <param name="Play">Makes one note from its written length in seconds and its frequency; it may ring on for longer.</param>
internal sealed record Instrument(float Level, float Reverb, Func<float, float, Signal> Play)
{
    public static Instrument Drum(float level, float reverb, Func<Signal> strike) =>
        new(level, reverb, (_, _) => strike().Normalized());
}
