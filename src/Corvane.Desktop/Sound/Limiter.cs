namespace Corvane.Desktop;

/// <summary>Turns a loud mix down instead of letting it clip. Below the knee it changes nothing.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.6f;

    // Short of 1, because the device's resampling overshoots a little.
    private const float Ceiling = 0.92f;
    private const float ReleaseSeconds = 0.2f;
    private const float Decay = 1 - 1 / (ReleaseSeconds * AudioClip.SampleRate);

    private float _peak = Knee;

    public float Apply(float sample)
    {
        if (!float.IsFinite(sample))
            return 0;

        _peak = Math.Max(Math.Abs(sample), Math.Max(_peak * Decay, Knee));
        if (_peak == Knee)
            return sample;
        float allowed = Knee + (Ceiling - Knee) * MathF.Tanh((_peak - Knee) / (Ceiling - Knee));
        return sample * allowed / _peak;
    }
}
