namespace Corvane.Game;

/// <summary>Stands where it was built and turns its flame on the nearest enemy. Ints: the flame's Bullet row; optionally a last blast's.</summary>
public sealed class FlameTurretObject : SummonsObject
{
    public const string DESTROY_EFFECT = "FlameTurretDestroyEffect";

    public ConfigBulletData BulletConfig => Tables.Bullet[SummonsConfig.int_args[0]];

    public TurretScript TurretScript { get; private set; } = null!;

    public override void AfterInit() => TurretScript = (TurretScript)Scanner;

    public override void SetSearchDatas(IReadOnlyList<ICombat> combatList)
    {
        ICombat? nearest = null;
        float least = float.PositiveInfinity;
        for (int i = 0; i < combatList.Count; i++)
        {
            float distance = Vector3.DistanceSquared(combatList[i].Position, Position);
            if (distance < least)
                (nearest, least) = (combatList[i], distance);
        }
        if (nearest?.SelfTransform is { } aim)
            TurretScript.FaceTo(aim);
    }

    public override void Destroy()
    {
        // A reset takes turrets away too, and a blast fired then would boom over the main screen.
        if (!IsDead && GameModel.Instance.IsGameStart)
        {
            if (SummonsConfig.int_args is [_, var blastId, ..])
                Fire(Position, Vector3.Forward, Tables.Bullet[blastId]);
            EffectModel.Instance.PlayEffect(DESTROY_EFFECT, Position);
        }
        base.Destroy();
    }
}

/// <summary>The turret's only state: keeps one flame on the muzzle as the barrel turns.</summary>
public sealed class AIFlameTurretAttack : SummonsAIStateBase
{
    private static readonly Vector3 BULLET_POS_OFFSET = new(0, 0.95f, 1);

    private BulletObject _flame = null!;

    private FlameTurretObject Turret => (FlameTurretObject)SelfObject;

    public override void Start()
    {
        var facing = Turret.TurretScript.GetFaceDir();
        _flame = Turret.Fire(Muzzle(facing), facing, Turret.BulletConfig);
    }

    public override void Execute()
    {
        if (_flame is not { IsDead: false, SelfTransform: { } flame })
            return;
        var facing = Turret.TurretScript.GetFaceDir();
        flame.Position = Muzzle(facing);
        flame.Rotation = Quaternion.LookAlong(facing);
    }

    public override void Exit() => _flame.Death(false);

    private Vector3 Muzzle(Vector3 facing) =>
        Turret.Position + facing * BULLET_POS_OFFSET.Z + Vector3.Up * BULLET_POS_OFFSET.Y;
}
