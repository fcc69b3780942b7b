/*
 * Keeps at most one looping music track for the current map and sets its volume. Starting a track
 * stops the previous one through Audio, then remembers the handle and the table volume that each
 * later level is multiplied into. AudioController.Init hooks the mute event, so a changed music
 * setting reaches a track that is already playing.
 */
namespace Corvane.Game;

/// <summary>The current map's music.</summary>
public sealed class AudioModel : ModelBase<AudioModel>
{
    private const float LoweredVolume = 0.5f;

    /// <summary>
    /// Null while no music is held; SetLevel then does nothing.
    /// </summary>
    private AudioData? _curBgm;
    private float _originVolume;

    public void RegisterEvent() => Event.Instance.Register(EventMessage.BgmMuteChange, BgmVolumeResume);

    public void PlayNormalBgm() => PlayBgm(MapModel.Instance.CurMapConfig.title_bgm);

    public void PlayBattleBgm() => PlayBgm(MapModel.Instance.CurMapConfig.battle_bgm);

    public void StopBgm()
    {
        // Without a fade the source goes straight back to Audio's stack for the next sound, so the
        // handle is dropped here; a kept one would let SetLevel change that other sound's volume.
        Audio.Instance.StopAudio(_curBgm, isFadeOut: false);
        (_curBgm, _originVolume) = (null, 0);
    }

    /// <summary>For as long as a pop-up is open.</summary>
    public void BgmVolumeDown() => SetLevel(LoweredVolume);

    // Also BgmMuteChangeHandle: a new music setting is applied at the full level.
    public void BgmVolumeResume() => SetLevel(1);

    private void PlayBgm(int id)
    {
        // Comes first because it also zeroes _originVolume, which is set again below.
        StopBgm();
        _curBgm = Audio.Instance.PlayAudioLoop(id);
        _originVolume = Tables.Audio[id].volume;
    }

    /// <summary>
    /// A table volume of 0.8 at level 0.5 gives 0.4, or 0 while music is muted. It starts from the
    /// table volume each time, so repeated lowering does not add up.
    /// </summary>
    private void SetLevel(float level) => _curBgm?.audioSource.Volume = _originVolume * level * Audio.Instance.BGMMute;
}

public sealed class AudioController : ControllerBase
{
    public override void Init() => AudioModel.Instance.RegisterEvent();
}
