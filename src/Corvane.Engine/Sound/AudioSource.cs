namespace Corvane.Engine;

/// <summary>Plays one clip at a time. Sound has no place in the world and takes no notice of the pause.</summary>
public sealed class AudioSource : Component
{
    private IVoice? _voice;
    private long _startFrame;

    public AudioClip? Clip { get; set; }

    /// <summary>Read by <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.SetVolume(field);
        }
    } = 1;

    /// <summary>Seconds since <see cref="Play"/>; 0 while stopped.</summary>
    public float Position => _voice is null ? 0 : (Time.Frame - _startFrame) * Time.UnscaledDelta;

    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        _startFrame = Time.Frame;
        _voice = Platform.Current.Audio.Play(Clip, Volume, Loop);
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }

    protected override void OnDisable() => Stop();
}
