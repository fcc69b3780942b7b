namespace Corvane.Game;

/// <summary>
/// A drone: hovers in a slot by the squad, flies out to a target, fires fanned volleys and flies back. Ints: Bullet
/// row, volleys in an attack, bullets in a volley. Floats: speed, attack distance, seconds between volleys, cooldown.
/// </summary>
/// <param name="bulletAngle">Degrees between the bullets of a volley.</param>
public abstract class UAVObject(float bulletAngle) : SummonsObject
{
    private const float UAV_HEIGHT = 3;

    // Meant: a lone enemy is left to the soldiers.
    private const int FewestTargets = 2;

    private float _cooldown;

    /// <summary>The slot, as an offset from the squad point.</summary>
    public Vector3 OriginPos { get; private set; }

    public ICombat? CurAim { get; private set; }

    internal float Speed => SummonsConfig.float_args[0];
    internal float AttackDistance => SummonsConfig.float_args[1];
    internal Vector3 SlotPoint => PlayerTeamModel.Instance.GetTeamPos() + OriginPos;

    protected ConfigBulletData BulletConfig => Tables.Bullet[SummonsConfig.int_args[0]];

    public override void Init(int configId, Vector3 pos, SummonsAIStateBase aiState)
    {
        OriginPos = pos with { Y = UAV_HEIGHT } - PlayerTeamModel.Instance.GetTeamPos();
        base.Init(configId, pos, aiState);
    }

    public override void Execute()
    {
        _cooldown -= Time.Delta;
        base.Execute();
    }

    public override void SetSearchDatas(IReadOnlyList<ICombat> combatList)
    {
        if (_cooldown > 0 || combatList.Count < FewestTargets)
            return;

        if (CurState is AIUAVIdle)
        {
            CurAim = Rng.Rules.Pick(combatList);
            ChangeAIState(NewMoveState());
        }
        if (CurState is AIUAVAttack)
            CurAim = PickNextAim(combatList);
    }

    public void ClearCurAim() => CurAim = null;

    /// <summary>Fires one attack's volleys, then starts the cooldown and calls back, unless it is destroyed first.</summary>
    public void Shoot(Action callback)
    {
        int volleys = SummonsConfig.int_args[1];
        if (volleys > 1)
        {
            Own(
                new ScheduleData(FireVolley)
                    .SetLoop(volleys)
                    .SetInterval(SummonsConfig.float_args[2])
                    .SetEndFunc(Finish)
            );
            return;
        }
        FireVolley();
        Finish();

        void Finish()
        {
            _cooldown = SummonsConfig.float_args[3];
            callback();
        }
    }

    /// <summary>Flies level towards the point, never past it, and gives the distance that is left.</summary>
    internal float FlyTowards(Vector3 point, float speed)
    {
        var body = SelfTransform!;
        point.Y = body.Position.Y;
        body.LookAt(point);
        body.Position = body.Position.MovedTowards(point, speed * Time.Delta);
        return Vector3.Distance(body.Position, point);
    }

    internal abstract AIUAVIdle NewIdleState();

    internal abstract AIUAVMove NewMoveState();

    internal abstract AIUAVAttack NewAttackState();

    /// <summary>The aim for the next volley of an attack that is under way.</summary>
    protected virtual ICombat PickNextAim(IReadOnlyList<ICombat> targets) => Rng.Rules.Pick(targets);

    private void FireVolley()
    {
        if (SelfTransform is not { } body || CurAim is not { } aim)
            return;

        var direction = (aim.Position - body.Position).Normalized;
        body.LookAt(aim.Position with { Y = body.Position.Y });
        int count = SummonsConfig.int_args[2];
        for (int i = 0; i < count; i++)
            Fire(body.Position, direction.TurnedBy(bulletAngle * (i - (count - 1) / 2f)), BulletConfig);
    }
}
