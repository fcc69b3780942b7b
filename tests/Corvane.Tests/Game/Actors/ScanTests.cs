/*
 * Checks the game's search and attack scans against a plain walk through the member lists. A Probe
 * stands in the scene as a combatant, and as the game steps it is handed scan results through
 * SetSearchDatas and SetAttackDatas. Each result is compared at once with what Check works out
 * from the same state, and differences are gathered in Mismatches. One test feeds it random crowds
 * and disturbs them between scans; the other places enemies by hand, exactly on the bounds and
 * just outside.
 */
using System.Text.Json;
using CsCheck;
using static Corvane.Tests.Arena;
using static Corvane.Tests.Scenario;

namespace Corvane.Tests;

/// <summary>The scans take short cuts through a grid. These tests hold them to a search of every list from end to end.</summary>
public class ScanTests
{
    /// <summary>
    /// Has no agent, so it stays exactly where it is put while it is frozen; its class is the one that its rig has the
    /// clips of.
    /// </summary>
    private const int Post = 9101;

    /// <summary>The width after which the grid wraps, so that things this far apart share a cell.</summary>
    private const float Wrap = 128;

    // Quarters are exact in binary, which puts many targets precisely on a bound.
    private static Gen<float> Quarters(int from, int to) => Gen.Int[from * 4, to * 4].Select(n => n / 4f);

    private static Gen<Vector3> Spots => Gen.Select(Quarters(-7, 7), Quarters(-7, 7), (x, z) => new Vector3(x, 0, z));

    /// <summary>
    /// One arena serves all 100 samples, so each sample has to clear the enemies and destroy its
    /// probes, and the sampling must stay on one thread because the models are shared.
    /// </summary>
    [Fact]
    public void ScansFindTheSameMembersInTheSameOrderWhileThingsMoveSpawnAndDie()
    {
        var arena = new Arena(Rows);
        // Chasers strike, and the squad has to outlast every sample.
        Team.ChangeInvincible(true);
        // Group 1 is the squad and 2 the enemies, while 4 matches no list here. The order of
        // groups sets the order of results, and [2, 4, 2] names one group twice, which must not
        // yield a member twice.
        var groups = Gen.OneOf<int[]>([2], [1], [1, 2], [2, 1], [2, 4, 2]);
        var eyes = Gen.Select(groups, Quarters(0, 12), Spots, Spots, Row);
        // Half of the yaws are exactly 0, which keeps the quarter steps on the edges of the box; a
        // random yaw would hardly ever put a target there. Pitch and scale matter because the box
        // is measured in local space.
        var poses = Gen.Select(
            Spots,
            Gen.OneOf(Gen.Const(0f), Gen.Float[0, 360]),
            Gen.OneOf(0f, 0f, 40f),
            Gen.OneOf(1f, 2f)
        );
        var members = Gen.Select(Gen.OneOf(Post, Post, Chaser), Spots, Gen.Int[0, 9]);
        // Guards against a test that passes because the scans and the plain search both come back
        // empty.
        int found = 0;

        Gen.Select(members.Array[0, 300], Gen.Select(eyes, poses).Array[1, 4])
            .Sample(
                (crowd, scanners) =>
                {
                    arena.Game.World.MakeCurrent();
                    EnemyModel.Instance.Clear();
                    // A quirk of 0 moves a post one wrap away, into the same grid cell but far out
                    // of reach, so a scan that trusts the cell alone would fail. Quirks 0 to 6
                    // freeze the enemy and 7 to 9 leave it free to move.
                    foreach ((int id, Vector3 spot, int quirk) in crowd)
                        Put(id, spot + (id == Post && quirk == 0 ? Vector3.UnitX * Wrap : Vector3.Zero), quirk < 7);
                    List<Probe> probes = [];
                    foreach ((ConfigCombatData row, (Vector3 spot, float yaw, float pitch, float scale)) in scanners)
                    {
                        var probe = new Probe(row) { OnScan = Disturb };
                        probe.SelfTransform.Position = spot;
                        probe.SelfTransform.Rotation = Quaternion.FromEuler(new Vector3(pitch, yaw, 0));
                        probe.SelfTransform.LocalScale = new Vector3(scale);
                        probes.Add(probe);
                    }

                    arena.Game.Step(12);

                    probes.ForEach(probe => probe.SelfGameObject.Destroy());
                    Assert.Empty(probes.SelectMany(probe => probe.Mismatches));
                    found += probes.Sum(probe => probe.Found);
                },
                iter: 100,
                threads: 1
            );

        Assert.True(found > 1000);
    }

    [Fact]
    public void BoundsAreIncludedAndOnlyTheSearchMindsHeight()
    {
        var arena = new Arena(Rows);
        // The box spans X from -1 to 1 and Z from 1 - 2 = -1 to 1 + 2 = 3.
        var probe = new Probe(Row([2], 5, size: new Vector3(2, 0, 4), centre: new Vector3(0, 0, 1)));
        // 3 and 4 make a distance of exactly 5, the radius.
        EnemyObject onRadius = Put(Post, new Vector3(3, 0, 4));
        EnemyObject onCorner = Put(Post, new Vector3(-1, 0, 3));
        // On a corner of the box but 20 up, so the box takes it and the search, which measures in
        // three dimensions, does not.
        EnemyObject overhead = Put(Post, new Vector3(1, 20, -1));
        EnemyObject besideBox = Put(Post, new Vector3(1.01f, 0, 0));
        // Just over 5 away and outside the box, so it may appear in neither result.
        Put(Post, new Vector3(3, 0, 4.01f));

        arena.Game.Step(3);

        Assert.Equal([onRadius, onCorner, besideBox], probe.Searched);
        Assert.Equal([onCorner, overhead], probe.Boxed);
    }

    /// <summary>What may happen between two scans of one frame.</summary>
    private static void Disturb(IReadOnlyList<ICombat> seen)
    {
        // Needs at least two enemies, so that the one killed and the one struck differ. The
        // newcomer takes the place of the killed one, and then the whole list shifts by a quarter,
        // so a later scan in the frame meets births, deaths and moves that an outdated grid would
        // miss.
        EnemyObject[] enemies = [.. seen.OfType<EnemyObject>()];
        if (enemies is not [var first, .., var last])
            return;
        Put(Post, first.Position.Flat);
        Kill(first);
        Strike(last, DummyHp, BulletModel.AttackType.Fly);
        foreach (EnemyObject enemy in EnemyModel.Instance.EnemyList)
            enemy.SelfTransform!.Position += Vector3.UnitX * 0.25f;
    }

    /// <summary>
    /// Takes a position in the world, not an offset from the squad as Arena.Spawn does. It relies
    /// on the callback running before CreateEnemy returns, as the enemy is used straight away.
    /// </summary>
    private static EnemyObject Put(int id, Vector3 position, bool isFrozen = true)
    {
        EnemyObject enemy = null!;
        EnemyModel.Instance.CreateEnemy(id, position, Quaternion.Identity, made => enemy = (EnemyObject)made);
        enemy.Freeze(isFrozen);
        return enemy;
    }

    private static void Rows(FakePackage rows) =>
        rows.HoldFire()
            .SetRow(
                "Enemy",
                Post,
                "'prefab': 'FixedPathEnemy', 'script': 'FixedPathEnemyObject', 'speed': 6",
                like: Dummy
            );

    /// <summary>
    /// The random sizes come from Spots and may be negative, hence the absolute values. Both group
    /// columns get the same list, which lets Check read search_group for either scan.
    /// </summary>
    private static ConfigCombatData Row(int[] groups, float radius, Vector3 size, Vector3 centre)
    {
        JsonElement row = JsonSerializer.SerializeToElement(
            new
            {
                search_group = groups,
                attack_group = groups,
                search_radius = radius,
                attack_size = (float[])[Math.Abs(size.X), 1, Math.Abs(size.Z)],
                attack_pos = (float[])[centre.X, 0, centre.Z],
            }
        );
        return new ConfigCombatData(new RowReader(row, "Probe", 1));
    }

    /// <summary>Checks each result, at the moment it is handed over, against the plain search.</summary>
    private sealed class Probe : ICombat
    {
        public Probe(ConfigCombatData row)
        {
            CombatConfig = row;
            // Ties the probe to the game: no test calls the two Set methods itself. OnScan is
            // assigned only after this constructor has run.
            SelfGameObject.Add(new ScriptBase()).Init(this);
        }

        public SceneObject SelfGameObject { get; } = new(nameof(Probe));
        public Transform SelfTransform => SelfGameObject.Transform;
        public Vector3 Position => SelfTransform.Position;
        public Vector3 Forward => SelfTransform.Forward;
        public ConfigCombatData CombatConfig { get; }
        public float Radius => 0;
        public bool IsDead => false;
        public bool IsReady => true;

        public Action<IReadOnlyList<ICombat>>? OnScan { get; init; }
        public ICombat[] Searched { get; private set; } = [];
        public ICombat[] Boxed { get; private set; } = [];
        public List<string> Mismatches { get; } = [];
        public int Found { get; private set; }

        public void SetSearchDatas(IReadOnlyList<ICombat> combatList)
        {
            // The check must come before OnScan, which changes the very state that the result is
            // compared with.
            Searched = Check(combatList, point => Vector3.Distance(point, Position) <= CombatConfig.search_radius);
            OnScan?.Invoke(Searched);
        }

        /// <summary>
        /// Only local X and Z are tested, so height plays no part except through a tilted probe.
        /// </summary>
        public void SetAttackDatas(IReadOnlyList<ICombat> combatList) =>
            Boxed = Check(
                combatList,
                point => IsWithin(SelfTransform.ToLocal(point).X, 0) && IsWithin(SelfTransform.ToLocal(point).Z, 2)
            );

        private bool IsWithin(float local, int axis) =>
            CombatConfig.attack_pos[axis] - CombatConfig.attack_size[axis] / 2 <= local
            && local <= CombatConfig.attack_pos[axis] + CombatConfig.attack_size[axis] / 2;

        /// <summary>
        /// Builds the expected result group by group, each in list order; Distinct keeps the first
        /// appearance of a member. The comparison minds order as well as content. The copy returned
        /// keeps the result as it was, whatever later happens to the list handed over.
        /// </summary>
        private ICombat[] Check(IReadOnlyList<ICombat> handed, Func<Vector3, bool> reaches)
        {
            ICombat[] expected =
            [
                .. CombatConfig
                    .search_group.SelectMany(MembersOf)
                    .Where(other => other.IsReady && !other.IsDead && reaches(other.Position))
                    .Distinct(),
            ];
            if (!expected.SequenceEqual(handed))
                Mismatches.Add($"Frame {Time.Frame}: expected {expected.Length} members, and got {handed.Count}.");
            Found += handed.Count;
            return [.. handed];
        }

        private static IEnumerable<ICombat> MembersOf(int group) =>
            (CombatModel.CombatType)group switch
            {
                CombatModel.CombatType.Player => Team.SoldierList,
                CombatModel.CombatType.Enemy => EnemyModel.Instance.EnemyList,
                _ => [],
            };
    }
}
