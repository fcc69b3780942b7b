namespace Corvane.Content;

/// <summary>Turns a recipe into finished clips: of the stated length, at a common peak, and silent at both ends.</summary>
internal static class SoundRecipe
{
    private const float LowestHertz = 30;

    public static AudioClip Single(string name, float seconds, Func<Signal> recipe) =>
        SoundClips.Clip(
            name,
            seconds,
            () => recipe().Lasting(seconds).HighPass(LowestHertz).Hold(0.0005f, seconds / 8).Normalized(SoundClips.Peak)
        );

    /// <summary>One clip for each transposition, numbered from 1; the recipe multiplies its frequencies by its argument.</summary>
    public static IEnumerable<AudioClip> Variants(
        string name,
        float seconds,
        float[] semitones,
        Func<float, Signal> recipe
    ) => semitones.Select((shift, i) => Single($"{name}{i + 1}", seconds, () => recipe(Pitch.Ratio(shift))));

    /// <summary>Three that are just far enough apart not to sound like a machine.</summary>
    public static IEnumerable<AudioClip> Variants(string name, float seconds, Func<float, Signal> recipe) =>
        Variants(name, seconds, [0, -1.3f, 1.2f], recipe);
}
