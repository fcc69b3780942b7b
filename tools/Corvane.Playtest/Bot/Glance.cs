/*
 * Turns the state of the battle into plain geometry that Pilot can reason about. Take copies the
 * squad's own figures first and then runs the See methods, each of which reads one model and adds
 * to the threats, prizes or barriers. That order matters, because SeeEnemies measures distances
 * from Squad and SeeBarrier looks for the point nearest to it. Things off the screen are left out,
 * so the pilot knows no more than the view shows.
 */
namespace Corvane.Playtest;

/// <summary>Something that hurts within its reach. It goes for the squad at its chase speed, or keeps its velocity.</summary>
internal readonly record struct Threat(Vector2 Position, float Reach, float Weight, float ChaseSpeed, Vector2 Velocity);

/// <summary>Something worth walking to, and how near the squad has to come.</summary>
internal readonly record struct Prize(Vector2 Position, float Worth, float Reach);

/// <summary>
/// An axis-aligned rectangle on the ground. Min must not exceed Max on either axis, since points
/// are clamped between the two.
/// </summary>
internal readonly record struct Barrier(Vector2 Min, Vector2 Max);

/// <summary>
/// What one look at the battle shows: only things that are on the screen, with what a player soon learns about each
/// kind, its speed and its reach. Points are on the ground.
/// </summary>
internal sealed class Glance
{
    /// <summary>
    /// Added to an ordinary enemy's search radius, so that the pilot keeps slightly more than that
    /// distance.
    /// </summary>
    private const float SwingMargin = 0.15f;
    private const float BossWeight = 2.5f;
    private const float ShotWeight = 1.5f;
    /// <summary>
    /// Low enough that the pilot will cross such a thing for a good prize: the same gap costs a
    /// tenth of what it does with ShotWeight.
    /// </summary>
    private const float NuisanceWeight = 0.15f;
    private const float CrateWorth = 4;
    private const float SoldierWorth = 8;
    /// <summary>
    /// Gives the enclosure's edges depth, so that points sampled well beyond an edge still fall
    /// inside a barrier.
    /// </summary>
    private const float WallThickness = 10;

    private Glance() { }

    public Vector2 Squad { get; private init; }
    public float SquadRadius { get; private init; }
    public float SquadSpeed { get; private init; }
    public float GunRange { get; private init; }
    public List<Threat> Threats { get; } = [];
    public List<Prize> Prizes { get; } = [];
    public List<Barrier> Barriers { get; } = [];

    /// <summary>What to keep in range of: a boss, or else the nearest enemy.</summary>
    public Vector2? Quarry { get; private set; }
    /// <summary>
    /// Set together with Quarry, and true only when Quarry is a boss's position.
    /// </summary>
    public bool SeesBoss { get; private set; }

    public static Glance Take()
    {
        PlayerTeamModel squad = PlayerTeamModel.Instance;
        var glance = new Glance
        {
            Squad = squad.GetTeamPos().XZ,
            SquadRadius = squad.GetTeamRadius(),
            SquadSpeed = squad.GetTeamSpeed(),
            GunRange = Tables.Combat[squad.CurGunLvConfig.combat_id].search_radius,
        };
        glance.SeeEnemies();
        glance.SeeShots();
        glance.SeeDrops(squad);
        glance.SeeBuildings(squad);
        glance.SeeWall();
        return glance;
    }

    public static bool IsOnScreen(Vector3 point) =>
        UiFrame.WholeScreen.Contains(Camera.Main.WorldToScreenPoint(point.Flat));

    private static bool IsOnScreen(Vector2 point) => IsOnScreen(new Vector3(point.X, 0, point.Y));

    /// <summary>
    /// The arms are tried from the top, so the guarded boss arm has to stay above the plain one. A
    /// boss whose agent moves at more than twice its configured speed, say 7 with a speed of 3, is
    /// taken to keep its course: it gets a velocity and no chase speed, and the pilot then
    /// extrapolates it in a straight line instead of letting it home in.
    /// </summary>
    private static Threat ThreatOf(EnemyObject enemy)
    {
        Vector2 position = enemy.Position.XZ;
        float speed = enemy.EnemyConfig.speed;
        ConfigCombatData combat = enemy.CombatConfig!;
        return enemy switch
        {
            FixedPathEnemyObject => new(position, combat.attack_size[0] / 2, 1, 0, enemy.Forward.XZ * speed),
            BulletEnemyObject or BulletBossObject => new(position, enemy.Radius + 2, NuisanceWeight, 0, default),
            FightingBossObject when enemy.Script?.Agent is { } agent && agent.Velocity.Length() > 2 * speed => new(
                position,
                enemy.EnemyConfig.args[2],
                BossWeight,
                0,
                agent.Velocity.XZ
            ),
            FightingBossObject => new(position, combat.attack_size[0] * 0.75f, BossWeight, speed, default),
            _ => new(position, combat.search_radius + SwingMargin, 1, speed, default),
        };
    }

    /// <summary>
    /// A medikit is worth nothing to a full team, so it exerts no pull on the pilot but still stays
    /// in the list. Kinds without an arm of their own count as crates.
    /// </summary>
    private static float WorthOf(DropObject drop, PlayerTeamModel squad) =>
        drop switch
        {
            ExpDropObject => drop.DropConfig.int_args[0],
            MedikitDropObject => squad.IsTeamMax() ? 0 : SoldierWorth,
            MoneyDropObject => 1,
            _ => CrateWorth,
        };

    private void SeeEnemies()
    {
        float nearest = float.MaxValue;
        foreach (EnemyObject enemy in EnemyModel.Instance.EnemyList)
        {
            if (enemy.IsDead || !IsOnScreen(enemy.Position))
                continue;
            Threats.Add(ThreatOf(enemy));
            // A boss counts as distance 0, so it replaces an enemy at 3 even when it is 12 away,
            // and an enemy at 1 that comes later in the list cannot take the place back. Of two
            // bosses the first stays, because the comparison is strict.
            float distance = enemy.isBoss ? 0 : Vector2.Distance(enemy.Position.XZ, Squad);
            if (distance < nearest)
                (nearest, Quarry, SeesBoss) = (distance, enemy.Position.XZ, enemy.isBoss);
        }
    }

    private void SeeShots()
    {
        foreach (BulletObject shot in BulletModel.Instance.EnemyBullets)
        {
            if (!IsOnScreen(shot.Position))
                continue;
            Vector2 position = shot.Position.XZ;
            ConfigBulletData row = shot.BulletConfig;
            // Areas and blasts stay where they are, so their velocity is zero. Other shots fly on
            // along their forward direction at the speed from their trajectory row.
            Threats.Add(
                shot switch
                {
                    MucusEnemyAreaObject => new(position, shot.CombatConfig!.search_radius, NuisanceWeight, 0, default),
                    // A falling bomb is known by its sign on the ground, which is as large as its blast.
                    BulletBossBombBulletObject => Blast(Tables.Bullet[(int)row.args[0]]),
                    BulletBossBombExplodeObject => Blast(row),
                    _ => new(
                        position,
                        shot.CombatConfig!.attack_size[0] / 2,
                        ShotWeight,
                        0,
                        shot.Forward.XZ * Tables.Trajectory[row.trajectory_id].speed[2]
                    ),
                }
            );

            // Uses 0.65 of the attack size where other shots use half, which leaves a margin: a
            // size of 4 gives a reach of 2.6 instead of 2. The position is that of the shot being
            // looked at.
            Threat Blast(ConfigBulletData blast) =>
                new(position, Tables.Combat[blast.combat_id].attack_size[0] * 0.65f, BossWeight, 0, default);
        }
    }

    private void SeeDrops(PlayerTeamModel squad)
    {
        // One pickup distance serves for all drops, so it is read once, before the loop.
        float reach = squad.GetPickupDis();
        foreach (DropObject drop in DropModel.Instance.DropList)
        {
            if (drop.IsLying && IsOnScreen(drop.Position))
                Prizes.Add(new Prize(drop.Position.XZ, WorthOf(drop, squad), reach));
        }
    }

    private void SeeBuildings(PlayerTeamModel squad)
    {
        foreach (BuildingObject building in BuildingModel.Instance.BuildingDataList)
        {
            Vector2 position = building.Position.XZ;
            // Obstacles come before the screen test on the centre, because a large one can show an
            // edge while its centre is out of view. SeeBarrier does its own test.
            if (building is ObstacleBuildingObject { Collider.Bounds: var box })
                SeeBarrier(box.Min.XZ, box.Max.XZ);
            else if (building.IsInteraction || !IsOnScreen(position))
                continue;
            else if (building is TrapBushBuildingObject)
                Threats.Add(new Threat(position, building.Radius, NuisanceWeight, 0, default));
            else
                Prizes.Add(
                    new Prize(
                        position,
                        HoldsSoldier(building) && !squad.IsTeamMax() ? SoldierWorth : CrateWorth,
                        building.Radius / 2
                    )
                );
        }

        // Whatever reaches this has to carry a row id of the drop material table as its first
        // integer argument. A new kind of building without one needs a branch of its own before
        // the crates.
        static bool HoldsSoldier(BuildingObject crate) =>
            Tables.DropMaterial[crate.BuildingConfig.int_args[0]].script == nameof(MedikitDropObject);
    }

    /// <summary>
    /// Surrounds the enclosure with four slabs that overlap at the corners. With its centre at 0
    /// and a half size of 20, the first slab runs from -30 to -20 in X and from -30 to 30 in Y.
    /// Without a wall or an enclosure no slab is added.
    /// </summary>
    private void SeeWall()
    {
        if (BuildingModel.Instance.Wall?.GetInChildren<Enclosure>() is not { } wall)
            return;
        Vector2 min = wall.Transform.Position.XZ - new Vector2(wall.HalfSize);
        Vector2 max = wall.Transform.Position.XZ + new Vector2(wall.HalfSize);
        Vector2 outerMin = min - new Vector2(WallThickness);
        Vector2 outerMax = max + new Vector2(WallThickness);
        SeeBarrier(outerMin, outerMax with { X = min.X });
        SeeBarrier(outerMin, outerMax with { Y = min.Y });
        SeeBarrier(outerMin with { X = max.X }, outerMax);
        SeeBarrier(outerMin with { Y = max.Y }, outerMax);
    }

    private void SeeBarrier(Vector2 min, Vector2 max)
    {
        // Clamping the squad's position gives the point of the rectangle nearest to it, so a long
        // wall counts as soon as its closest part is in view.
        if (IsOnScreen(Vector2.Clamp(Squad, min, max)))
            Barriers.Add(new Barrier(min, max));
    }
}
