namespace Corvane.Game;

/// <summary>
/// Lightning that leaps on from a gun hit, and the one kind that deals its damage without bullets. Floats: reach from
/// the first enemy, percent chance, each soldier's cooldown. Ints: damage in percent of the gun's, most enemies in a
/// chain. Strings: the templates of a link and of its spark.
/// </summary>
public sealed class ElectricChainEquipment : SoldierHitEquipment
{
    public const float LinkSeconds = 0.5f;
    private const float SparkSeconds = 2;
    private const float ChestHeight = 0.5f;

    private readonly List<EnemyObject> _inReach = [];
    private readonly Roster<ChainData> _links = new();
    private readonly Roster<ResContainer<SceneObject>> _shown = new();
    private readonly Roster<ScheduleData> _timers = new();
    private bool _isDestroyed;

    protected override float Cooldown => Level.float_args[2];

    public override void Execute()
    {
        base.Execute();
        // UpdateAndCheckChain.
        foreach (var link in _links)
            link.Follow();
    }

    public override void Destroy()
    {
        base.Destroy();
        _isDestroyed = true;
        foreach (var timer in _timers)
            timer.Remove();
        foreach (var res in _shown)
            Hide(res);
        _timers.Clear();
        _links.Clear();
    }

    protected override void Strike(ICombat target)
    {
        if (target is not EnemyObject first || Rng.Rules.Range(1, 101) > Level.float_args[1])
            return;

        _inReach.Clear();
        EnemyModel.Instance.FindWithin(first.Position, Level.float_args[0], _inReach);
        _inReach.Remove(first);

        Attack(first, first);
        int leaps = Math.Min(_inReach.Count, Level.int_args[1] - 1);
        for (int i = 0; i < leaps; i++)
            Attack(i == 0 ? first : _inReach[i - 1], _inReach[i]);
        Audio.Instance.PlayAudio(SoundId.Chain);
    }

    private void Attack(EnemyObject source, EnemyObject aim)
    {
        if (source != aim)
            Show(Level.string_args[0], res => ShowLink(res, source, aim));
        Show(Level.string_args[1], res => ShowSpark(res, aim));
        After(LinkSeconds, () => Hurt(source, aim));
    }

    private void Hurt(EnemyObject source, EnemyObject aim)
    {
        if (aim.IsDead)
            return;
        long gunDamage = (long)Squad.CurGunLvConfig.gun_damage + Squad.TeamObject.ExtraAttack;
        int damage = (int)MathF.Ceiling(Level.int_args[0] * 0.01f * gunDamage);
        aim.Hurt(damage, 0, 0, source.Position, BulletModel.AttackType.Strike, BulletModel.AttackerType.Equipment);
    }

    private void ShowLink(ResContainer<SceneObject> res, EnemyObject source, EnemyObject aim)
    {
        res.res.Transform.Position = Vector3.Zero;
        var link = new ChainData(res.res.Get<ChainLightningControl>()!, source, aim);
        _links.Add(link);
        After(LinkSeconds, () => DeletChain(link, res));
    }

    private void DeletChain(ChainData link, ResContainer<SceneObject> res)
    {
        _links.Remove(link);
        Hide(res);
    }

    private void ShowSpark(ResContainer<SceneObject> res, EnemyObject aim)
    {
        res.res.Transform.Position = aim.Position + Vector3.Up * ChestHeight;
        After(SparkSeconds, () => Hide(res));
    }

    private void Show(string address, Action<ResContainer<SceneObject>> arrived) =>
        ResPool.Instance.GetPrefabRes(
            address,
            res =>
            {
                if (_isDestroyed)
                {
                    ResPool.Instance.RecyclePrefab(res);
                    return;
                }
                _shown.Add(res);
                arrived(res);
            }
        );

    private void Hide(ResContainer<SceneObject> res)
    {
        _shown.Remove(res);
        ResPool.Instance.RecyclePrefab(res);
    }

    private void After(float seconds, Action action)
    {
        ScheduleData timer = null!;
        timer = ScheduleData.After(
            seconds,
            () =>
            {
                _timers.Remove(timer);
                action();
            }
        );
        _timers.Add(timer);
    }

    /// <summary>
    /// A link on screen. Its ends are given as points, never as transforms: a dead enemy's transform goes back to the
    /// pool and on to its next owner.
    /// </summary>
    private sealed class ChainData
    {
        private readonly ChainLightningControl _script;
        private readonly EnemyObject _source;
        private readonly EnemyObject _aim;

        public ChainData(ChainLightningControl script, EnemyObject source, EnemyObject aim)
        {
            (_script, _source, _aim) = (script, source, aim);
            script.SetPosition(null, null, ChestHeight);
            script.SetStartPos(source.Position);
            script.SetEndPos(aim.Position);
        }

        /// <summary>An end whose enemy has died stays where it last stood.</summary>
        public void Follow()
        {
            if (!_source.IsDead)
                _script.SetStartPos(_source.Position);
            if (!_aim.IsDead)
                _script.SetEndPos(_aim.Position);
        }
    }
}
