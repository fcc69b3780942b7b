/*
 * Records playback without making a sound. Play hands out a Voice and lists it in Sounding until
 * its Stop removes it, while the count in Plays remains.
 */
namespace Corvane.Headless;

public sealed class RecordingAudio : IAudioOutput
{
    public float MasterVolume { get; set; } = 1;

    /// <summary>The voices that have been started and not stopped.</summary>
    public Roster<Voice> Sounding { get; } = [];

    /// <summary>How often each clip was started, by name.</summary>
    public Dictionary<string, int> Plays { get; } = [];

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new Voice(this, clip, loop);
        voice.SetVolume(volume);
        Sounding.Add(voice);
        Plays[clip.Name] = Plays.GetValueOrDefault(clip.Name) + 1;
        return voice;
    }

    public sealed class Voice(RecordingAudio output, AudioClip clip, bool loop) : IVoice
    {
        public AudioClip Clip => clip;
        public bool Loop => loop;
        public float Volume { get; private set; }

        public void SetVolume(float volume) => Volume = volume;

        /// <summary>
        /// No clip ends by itself here, so even a voice that does not loop stays listed until this
        /// call.
        /// </summary>
        public void Stop() => output.Sounding.Remove(this);
    }
}
