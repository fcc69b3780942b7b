namespace Corvane.Game;

/// <summary>Slows the squad; of several, the newest counts. Args: the squad's speed in percent.</summary>
public sealed class TeamSpeedPercentDownBuff : BuffBase
{
    private const float FullSpeed = 100;

    private float SpeedPercent => BuffConfig.args[0];

    public override void ResetBuff(IBuff buff) => BuffModel.Instance.ResetBuffDuration(this);

    public override void Start()
    {
        base.Start();
        PlayerTeamModel.Instance.ChangeSpeed(SpeedPercent);
    }

    public override void End()
    {
        base.End();
        TeamSpeedPercentDownBuff? stillHeld = BuffModel.Instance.FindNewest<TeamSpeedPercentDownBuff>();
        PlayerTeamModel.Instance.ChangeSpeed(stillHeld?.SpeedPercent ?? FullSpeed);
    }
}
