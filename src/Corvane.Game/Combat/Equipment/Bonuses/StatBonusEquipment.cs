namespace Corvane.Game;

/// <summary>
/// A kind that raises one of the squad's numbers. The squad carries the current level's bonus only. Nothing is taken
/// back at the end, since the next run has a new squad.
/// </summary>
public abstract class StatBonusEquipment : ShooterEquipment
{
    private float _given;
    private bool _hasMaxForm;

    protected abstract float Bonus { get; }

    protected abstract void Give(float bonus);

    protected abstract void TakeBack(float bonus);

    /// <summary>Once, on reaching the last level.</summary>
    protected virtual void EnterMaxForm() { }

    protected override void ApplyLevel()
    {
        if (_given != 0)
            TakeBack(_given);
        _given = Bonus;
        Give(_given);

        if (IsMaxLv && !_hasMaxForm)
        {
            _hasMaxForm = true;
            EnterMaxForm();
        }
    }
}
