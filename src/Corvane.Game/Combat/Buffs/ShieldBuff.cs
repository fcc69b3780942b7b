/*
 * The first shield to start turns invincibility and the loop on, and the last to end turns both
 * off. Each shield between copies the loop's handle, so whichever ends last can stop it.
 */
namespace Corvane.Game;

/// <summary>Makes the squad invincible for as long as it holds any shield. Shields that overlap share one hum.</summary>
public sealed class ShieldBuff : BuffBase
{
    private AudioData? _audioData;

    /// <summary>
    /// BuffModel lists a buff only after its Start and unlists it before its End, so a shield
    /// asking here never finds itself.
    /// </summary>
    private static ShieldBuff? OtherShield => BuffModel.Instance.FindNewest<ShieldBuff>();

    public override void Init(ConfigBuffData buffConfig, ICombat source, ICombat aim)
    {
        base.Init(buffConfig, source, aim);
        // Raised from Init, so a shield that merely renews a held one is announced too.
        Event.Instance.Dispatch(EventMessage.GetShield);
    }

    public override void ResetBuff(IBuff buff) => BuffModel.Instance.ResetBuffDuration(this);

    public override void Start()
    {
        base.Start();
        if (OtherShield is { } other)
        {
            _audioData = other._audioData;
            return;
        }
        PlayerTeamModel.Instance.ChangeInvincible(true);
        _audioData = Audio.Instance.PlayAudioLoop(SoundId.ShieldLoop);
    }

    public override void End()
    {
        base.End();
        if (OtherShield is null)
        {
            PlayerTeamModel.Instance.ChangeInvincible(false);
            Audio.Instance.StopAudio(_audioData, isFadeOut: true);
        }
        Event.Instance.Dispatch(EventMessage.LoseShield);
    }
}
