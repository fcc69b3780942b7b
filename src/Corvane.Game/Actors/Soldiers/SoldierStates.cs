/*
 * Drives a soldier through idle, move and attack states, one at a time. Idle and move swap with
 * each other as the stick's direction becomes non-zero or zero. Attack runs its own loop: Execute
 * picks an aim and asks for a turn, the rotation callback fires and lets go of the aim, and the
 * next Execute picks again. An aim is registered with the team object while the soldier turns to
 * it, so each one added has to be removed.
 */
namespace Corvane.Game;

public abstract class SoldierAIStateBase : NPCAIStateBase<SoldierObject>
{
    protected override string WrongOwnerMessage => "Soldier的AI状态初始化传入参数错误！";
}

public sealed class AISoldierIdle : SoldierAIStateBase
{
    public override void Start() => Play(ClipName.Idle);

    public override void InputMoveDir(Vector3 dirSpeed)
    {
        if (dirSpeed != Vector3.Zero)
            SelfObject.ChangeAIState(new AISoldierMove());
    }

    public override void InputLookDir(Vector3 dir)
    {
        // Only a walking soldier turns with the stick.
    }
}

public sealed class AISoldierMove : SoldierAIStateBase
{
    public override void Start() => Play(ClipName.Run);

    public override void Execute() => SelfObject.KeepPlaying(ClipName.Run);

    public override void InputMoveDir(Vector3 dirSpeed)
    {
        base.InputMoveDir(dirSpeed);
        if (dirSpeed == Vector3.Zero)
            SelfObject.ChangeAIState(new AISoldierIdle());
    }
}

/// <summary>Picks a target, turns to it, fires if the gun is ready, and starts over. The legs still follow the stick.</summary>
public sealed class AISoldierAttack : SoldierAIStateBase
{
    private float _shootTimer;
    /// <summary>
    /// True from the choice of an aim until RotationEnd, so that Execute does not pick another in
    /// mid-turn and leave the first one registered.
    /// </summary>
    private bool _isRotating;
    private bool _isShot;
    private ICombat? _aim;

    private static float AttackInterval => PlayerTeamModel.Instance.GetAttackFreq();

    public override void Start()
    {
        // Starts full, so the first completed turn may fire at once.
        _shootTimer = AttackInterval;
        SelfObject.SetRotationEndCallback(RotationEnd);
    }

    public override void Execute()
    {
        if (!_isRotating)
            SetAim();
        ShootTimer();
    }

    public override void InputMoveDir(Vector3 dirSpeed)
    {
        base.InputMoveDir(dirSpeed);
        SelfObject.KeepPlaying(dirSpeed == Vector3.Zero ? ClipName.Idle : ClipName.Run, SelfObject.Reattach);
    }

    public override void InputLookDir(Vector3 dir)
    {
        // The aim turns an attacking soldier, not the stick.
    }

    public override void Exit()
    {
        // Leaving in mid-turn skips RotationEnd, so an aim still held is taken off the team's list
        // here.
        ReleaseAim();
        Event.Instance.Dispatch(EventMessage.PlayerAttackEnd);
        SelfObject.ClearRotationEndCallback();
    }

    private void SetAim()
    {
        // Without a gun the call below is skipped and the target stays null, which sends the
        // soldier to idle.
        ICombat? target = null;
        Vector3 direction = SelfObject.CurGun?.AimLogic.GetAimDir(SelfObject, out target) ?? Vector3.Zero;
        if (direction == Vector3.Zero || target is null)
        {
            SelfObject.ChangeAIState(new AISoldierIdle());
            return;
        }

        (_isRotating, _aim) = (true, target);
        PlayerTeamModel.Instance.TeamObject.AddAimEnemy(target);
        // Comes last because RotationEnd reads the aim and clears the flag, so both must be set
        // before a turn can end.
        SelfObject.OutputLookDir(direction);
    }

    private void RotationEnd()
    {
        _isRotating = false;
        // The aim can die or move aside during the turn, so it is tested again. A failed test
        // costs nothing but the turn.
        if (_aim is { IsDead: false } && IsFacing(_aim) && _shootTimer >= AttackInterval)
        {
            _isShot = true;
            SelfObject.CurGun?.Shoot();
            Event.Instance.Dispatch(EventMessage.SoldierShoot, SelfObject);
        }
        ReleaseAim();
    }

    private bool IsFacing(ICombat target) =>
        Vector3.Dot((target.Position - SelfObject.Position).Flat.Normalized, SelfObject.Forward)
        >= SoldierScript.FacingDot;

    private void ReleaseAim()
    {
        if (_aim is not null)
            PlayerTeamModel.Instance.TeamObject.RemoveAimEnemy(_aim);
        _aim = null;
    }

    // A shot is only paid for when the timer is next full, so a gun that bursts waits two intervals. Guns are tuned for it.
    private void ShootTimer()
    {
        if (SelfObject.IsShooting())
        {
            _shootTimer = 0;
            return;
        }

        _shootTimer += Time.Delta;
        // With an interval of 1 second, a gun that has already stopped shooting is charged on the
        // next pass and is ready 1 second later. A longer burst holds the timer at 0, then it
        // counts to 1, is charged back to 0 and counts to 1 again.
        if (_isShot && _shootTimer >= AttackInterval)
            (_isShot, _shootTimer) = (false, 0);
    }
}
