/*
 * Sums the playing voices into a mono buffer, then passes each sample through the limiter and the
 * master gain. Play adds a voice and Mix drops it once AddTo returns false, both under the same
 * lock because they run on different threads. SetVolume and Stop take no lock: they write volatile
 * fields that the voice reads at its next AddTo.
 */
namespace Corvane.Desktop;

/// <summary>Adds up what is sounding. The game starts and steers voices; the device's thread calls <see cref="Mix"/>.</summary>
public sealed class Mixer(ILog log) : IAudioOutput
{
    // A volume never jumps, which would click: its whole range takes a hundredth of a second.
    private const float RampPerSample = 100f / AudioClip.SampleRate;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();
    private float _masterGain = 1;

    public float MasterVolume { get; set; } = 1;

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new Voice(clip, volume, loop);
        lock (_gate)
            _voices.Add(voice);
        return voice;
    }

    /// <summary>Fills the buffer with the next mono samples, all between -1 and 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            // Runs backwards, so that RemoveAt shifts only voices that have already been mixed.
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output, log))
                    _voices.RemoveAt(i);
            }
        }

        // The master gain comes after the limiter, so turning it down does not change how hard the
        // limiter works.
        foreach (ref float sample in output)
        {
            _masterGain = Ramp(_masterGain, MasterVolume);
            sample = _limiter.Apply(sample) * _masterGain;
        }
    }

    private static float Ramp(float gain, float target) =>
        Math.Clamp(target, gain - RampPerSample, gain + RampPerSample);

    private sealed class Voice(AudioClip clip, float volume, bool loop) : IVoice
    {
        private readonly Task<float[]> _samples = clip.Samples;
        private volatile float _volume = volume;
        private volatile bool _isStopped;
        /// <summary>
        /// Null until the first samples are mixed, so a voice starts at its volume instead of
        /// fading in.
        /// </summary>
        private float? _gain;
        private int _position;

        public void SetVolume(float volume) => _volume = volume;

        public void Stop() => _isStopped = true;

        /// <returns>False once it has nothing more to say.</returns>
        public bool AddTo(Span<float> output, ILog log)
        {
            if (_samples.IsFaulted)
                log.Write(LogLevel.Error, $"The sound \"{clip.Name}\" could not be made: {_samples.Exception}");
            // A clip still being made keeps its voice waiting, silent, until it is stopped. A
            // faulted one returns false and is removed, so its error is logged once per voice.
            if (!_samples.IsCompletedSuccessfully)
                return !_samples.IsCompleted && !_isStopped;

            float[] samples = _samples.Result;
            bool isStopped = _isStopped;
            float target = isStopped ? 0 : _volume;
            float gain = _gain ?? target;
            foreach (ref float sum in output)
            {
                if (_position == samples.Length)
                {
                    // An empty clip ends here even when looped, since there is no sample to go
                    // back to.
                    if (!loop || samples.Length == 0)
                        return false;
                    _position = 0;
                }
                gain = Ramp(gain, target);
                sum += samples[_position++] * gain;
            }
            _gain = gain;
            // A stopped voice stays until its gain has ramped down to exactly 0, which Clamp
            // reaches without overshooting.
            return !isStopped || gain > 0;
        }
    }
}
