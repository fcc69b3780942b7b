namespace Corvane.Engine;

public interface IAudioOutput
{
    /// <summary>The listener's volume, from 0 to 1, over everything that plays.</summary>
    float MasterVolume { get; set; }

    /// <summary>Starts the clip, or does so as soon as its samples are made.</summary>
    IVoice Play(AudioClip clip, float volume, bool loop);
}

/// <summary>One clip that is sounding.</summary>
public interface IVoice
{
    void SetVolume(float volume);

    void Stop();
}
