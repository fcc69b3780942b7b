namespace Corvane.Game;

/// <summary>One sound that was started.</summary>
public sealed record AudioData(string name, AudioSource audioSource, Action? callback)
{
    internal ScheduleData? endSchedule;
}

/// <summary>The sound player. Sounds are asked for by group; see <see cref="SoundId"/>.</summary>
public sealed class Audio
{
    /// <summary>A clip is not started again this soon, or a volley would add up to one loud click.</summary>
    private const float RepeatGuard = 0.05f;

    private const int FadeSteps = 3;
    private const float FadeStepSeconds = 0.1f;
    private const float FadeStepVolume = 0.2f;

    private readonly Stack<AudioSource> _audioSourceStack = new();
    private readonly Roster<AudioData> _audioDataList = [];
    private int _audioMute = 1;

    public static Audio Instance => World.Current.Get<Audio>();

    /// <summary>The factor on the music's volume: 0 while it is muted, else 1.</summary>
    public int BGMMute { get; private set; } = 1;

    private static DataSaveModel Save => DataSaveModel.Instance;

    public void InitAudio()
    {
        SetAudioVolume(Save.GetAudioVolume());
        SetAudioMute(Save.GetAudioMute());
        SetBgmMute(Save.GetBGMMute());
    }

    public void SetAudioVolume(float volume)
    {
        Save.SaveAudioVolume(volume);
        Platform.Current.Audio.MasterVolume = volume;
    }

    /// <summary>Sounds that are already playing keep their volume.</summary>
    public void SetAudioMute(bool isMute)
    {
        Save.SaveAudioMute(isMute);
        _audioMute = isMute ? 0 : 1;
    }

    /// <inheritdoc cref="SetAudioMute"/>
    public void SetBgmMute(bool isMute)
    {
        Save.SaveBGMMute(isMute);
        BGMMute = isMute ? 0 : 1;
    }

    /// <returns>Null, and no callback, when the chosen clip has only just been started.</returns>
    public AudioData? PlayAudio(int id, Action? callback = null) => PlayGroup(id, isLoop: false, callback);

    /// <inheritdoc cref="PlayAudio"/>
    public AudioData? PlayAudioLoop(int id) => PlayGroup(id, isLoop: true, callback: null);

    public void StopAudio(AudioData? data, bool isFadeOut)
    {
        if (data is null || !_audioDataList.Remove(data))
            return;
        data.endSchedule?.Remove();

        if (isFadeOut)
        {
            FadeOut(data.audioSource);
        }
        else
        {
            ResetAudioSource(data.audioSource);
            data.callback?.Invoke();
        }
    }

    private AudioData? PlayGroup(int id, bool isLoop, Action? callback)
    {
        ConfigAudioData config = Tables.Audio[Rng.Looks.Pick(Tables.AudioGroup[id].audio_ids)];
        return CheckCanPlay(config.name) ? PlayAudioByConfig(config, isLoop, callback) : null;
    }

    private bool CheckCanPlay(string name)
    {
        foreach (AudioData data in _audioDataList)
        {
            if (data.name == name && data.audioSource.Position < RepeatGuard)
                return false;
        }
        return true;
    }

    private AudioData PlayAudioByConfig(ConfigAudioData config, bool isLoop, Action? callback)
    {
        if (!_audioSourceStack.TryPop(out AudioSource? source))
            source = new SceneObject("AudioGameObject").Add(new AudioSource());
        var data = new AudioData(config.name, source, callback);
        _audioDataList.Add(data);

        // Set before the clip is there, so that music which is lowered while it loads stays lowered.
        source.Volume = config.volume * (config.is_bgm ? BGMMute : _audioMute);
        source.Loop = isLoop;
        ResPool.Instance.GetAudioClip(config.name, clip => Start(data, clip));
        return data;
    }

    private void Start(AudioData data, AudioClip clip)
    {
        if (!_audioDataList.Contains(data))
            return;
        data.audioSource.Clip = clip;
        data.audioSource.Play();
        if (data.audioSource.Loop)
            return;
        data.endSchedule = new ScheduleData(() => StopAudio(data, isFadeOut: false))
            .SetDelay(clip.Length)
            .SetIsPauseControl(false)
            .Play();
    }

    private void FadeOut(AudioSource source) =>
        new ScheduleData(() => source.Volume -= FadeStepVolume)
            .SetLoop(FadeSteps)
            .SetInterval(FadeStepSeconds)
            .SetIsPauseControl(false)
            .SetEndFunc(() => ResetAudioSource(source))
            .Play();

    private void ResetAudioSource(AudioSource source)
    {
        source.Stop();
        source.Loop = false;
        source.Volume = 0;
        _audioSourceStack.Push(source);
    }
}
