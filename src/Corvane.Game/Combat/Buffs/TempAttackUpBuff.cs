namespace Corvane.Game;

/// <summary>Raises the squad's attack while it lasts. Args: by how much.</summary>
public sealed class TempAttackUpBuff : BuffBase
{
    protected override Vector3 VisualOffset => new(0, 0.5f, 0);

    private int AttackUp => (int)BuffConfig.args[0];

    public override void Start()
    {
        base.Start();
        PlayerTeamModel.Instance.AddExtraAttack(AttackUp);
    }

    public override void End()
    {
        base.End();
        PlayerTeamModel.Instance.ReduceExtraAttack(AttackUp);
    }
}
