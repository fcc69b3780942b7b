namespace Corvane.Game;

/// <summary>
/// Floats: extra speed; at the last level, the seconds of unbroken steering between two bullets. Int, at the last
/// level: their Bullet row.
/// </summary>
public sealed class MoveSpeedUpEquipment : StatBonusEquipment
{
    private float _steeredFor;

    protected override float Bonus => Level.float_args[0];

    public override void Execute()
    {
        if (!IsMaxLv)
            return;

        if (!Squad.IsControlMove)
            _steeredFor = 0;
        else if (_steeredFor < Level.float_args[1])
            _steeredFor += Time.Delta;
        else
        {
            _steeredFor = 0;
            Fire(Squad.GetTeamPos() with { Y = HEIGHT }, Vector3.Forward);
        }
    }

    protected override void Give(float bonus) => Squad.ChangeExtraSpeed(bonus);

    protected override void TakeBack(float bonus) => Squad.ChangeExtraSpeed(-bonus);
}
