namespace Corvane.Game;

/// <summary>Makes the squad invincible for as long as it holds any shield.</summary>
public sealed class ShieldBuff : BuffBase
{
    private AudioData? _audioData;

    private static bool IsOnlyShield => BuffModel.Instance.FindNewest<ShieldBuff>() is null;

    public override void Init(ConfigBuffData buffConfig, ICombat source, ICombat aim)
    {
        base.Init(buffConfig, source, aim);
        Event.Instance.Dispatch(EventMessage.GetShield);
    }

    public override void ResetBuff(IBuff buff) => BuffModel.Instance.ResetBuffDuration(this);

    public override void Start()
    {
        base.Start();
        if (IsOnlyShield)
            PlayerTeamModel.Instance.ChangeInvincible(true);
        _audioData = Audio.Instance.PlayAudioLoop(SoundId.ShieldLoop);
    }

    public override void End()
    {
        base.End();
        if (IsOnlyShield)
            PlayerTeamModel.Instance.ChangeInvincible(false);
        if (_audioData is not null)
            Audio.Instance.StopAudio(_audioData, true);

        // Equipment answers this with a blast, which a shield cleared by a reset would fire into the next run.
        if (GameModel.Instance.IsGameStart)
            Event.Instance.Dispatch(EventMessage.LoseShield);
    }
}
