using static Corvane.Game.BulletModel;

namespace Corvane.Game;

/// <summary>Which of a bullet's two scans a state takes its targets from.</summary>
public enum BulletReach
{
    Box,
    Radius,
}

/// <summary>
/// The base of all bullet states. A bullet may die at any point of its own state's code; the helpers here stay safe
/// to call afterwards.
/// </summary>
public abstract class BulletAIStateBase : AIStateBase<BulletObject>
{
    protected const float WeakShake = 0.1f;
    protected const float BlastShake = 0.2f;
    protected const float ShakeSeconds = 0.3f;

    protected override string WrongOwnerMessage => "Bullet的AI状态初始化传入参数错误！";

    protected float Arg(int index) => SelfObject.BulletConfig.args[index];

    protected int IntArg(int index) => (int)Arg(index);

    protected bool HasArg(int index) => index < SelfObject.BulletConfig.args.Length;

    protected IReadOnlyList<ICombat> Targets(BulletReach reach) =>
        reach == BulletReach.Box ? SelfObject.AttackCombatList : SelfObject.SearchCombatList;

    protected void Attack(IReadOnlyList<ICombat> targets, AttackerType attackerType, int extraDamage = 0) =>
        BulletModel.Instance.Attack(
            targets,
            SelfObject.BulletConfig,
            SelfObject,
            SelfObject.Source,
            extraDamage,
            attackerType
        );

    protected void Die() => SelfObject.Death(false);

    protected void DieAfter(float seconds, bool isPauseControl = true) =>
        SelfObject.After(seconds, Die, isPauseControl);

    /// <summary>Moves the bullet over the squad, at its own height.</summary>
    protected void KeepToSquad() =>
        SelfObject.Position = PlayerTeamModel.Instance.GetTeamPos() with { Y = SelfObject.Position.Y };

    protected static void Boom(float shake, float seconds = ShakeSeconds)
    {
        Audio.Instance.PlayAudio(SoundId.Explosion);
        CameraModel.Instance.ShakeCamera(shake, seconds, true);
    }
}
