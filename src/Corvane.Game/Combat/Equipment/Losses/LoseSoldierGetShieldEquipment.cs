namespace Corvane.Game;

/// <summary>Ints: the Buff row that a soldier's death gives; at the last level, the Bullet row of any shield's end.</summary>
public sealed class LoseSoldierGetShieldEquipment : ShooterEquipment
{
    protected override void Subscribe()
    {
        Events.Add(EventMessage.SoldierDeath, SoldierDeathHandle);
        Events.Add(EventMessage.LoseShield, LoseShieldHandle);
    }

    private void SoldierDeathHandle()
    {
        if (GameModel.Instance.IsGameStart)
            Squad.AddBuff(BuffModel.Instance.CreateBuff(Level.int_args[0], Squad.TeamObject, Squad.TeamObject));
    }

    // The end of a run ends shields too, and a blast fired then would boom over the result screen.
    private void LoseShieldHandle()
    {
        if (IsMaxLv && GameModel.Instance.IsGameStart)
            Fire(Squad.TeamObject.Position, Squad.GetTeamForward(), Level.int_args[1]);
    }
}
