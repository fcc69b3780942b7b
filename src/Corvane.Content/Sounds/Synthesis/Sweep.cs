namespace Corvane.Content;

/// <summary>A frequency in hertz that is steady, <c>440</c>, or glides evenly in pitch, <c>(880, 220)</c>.</summary>
internal readonly record struct Sweep(float From, float To)
{
    public static implicit operator Sweep(float hertz) => new(hertz, hertz);

    public static implicit operator Sweep((float From, float To) glide) => new(glide.From, glide.To);

    /// <summary>What to multiply by at each sample to arrive after that many.</summary>
    public double Ratio(int samples) => Math.Pow(To / (double)From, 1.0 / samples);
}
