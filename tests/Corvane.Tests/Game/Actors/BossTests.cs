/*
 * Plays out boss fights in a full arena and checks their timing, reach and effects. Meet writes a
 * combat row and an enemy row for the boss under test, makes the squad hold its fire so that the
 * boss survives, and musters three soldiers at the origin. A test then spawns the boss and steps
 * the game until an animation clip or an AI state shows that a phase has begun. The wall test
 * builds its own arena, because it needs a map step with a boss in it.
 */
using static Corvane.Tests.Arena;
using static Corvane.Tests.Scenario;

namespace Corvane.Tests;

public class BossTests
{
    private const int Boss = 9101;
    private const int FanShot = 2010;
    private const int Bomb = 2020;

    [Fact]
    public void TheGunnerBreaksOffItsChaseForFiveFansOrFiveBombs()
    {
        var arena = Meet("BulletBoss", $"'speed': 0, 'args': [{FanShot}, {Bomb}]");
        // The squad has to outlast twelve attacks, or the boss would run out of targets.
        Team.ChangeInvincible(true);
        EnemyObject boss = arena.Spawn(Boss, new Vector3(0, 0, 15));
        HashSet<BulletObject> seen = [];
        HashSet<int> kinds = [];

        for (int attack = 0; attack < 12; attack++)
        {
            long chaseStart = Time.Frame;
            arena.Game.StepUntil(() => boss.CurState is AIBulletBossAttack);
            // The chase lasts two seconds, 120 frames, with a few to spare for the change of
            // state.
            Assert.InRange(Time.Frame - chaseStart, 120, 125);
            List<(int Id, Vector3 Position, float Turn)> fired = [];
            // Bullets are gathered on each frame of the attack because some may be gone before it
            // ends. The set spans the attacks, and its Add returns true only the first time, so a
            // bullet still in flight is counted once. Turns are taken relative to the boss's
            // facing at that frame.
            for (; boss.CurState is AIBulletBossAttack; arena.Game.Step())
            {
                fired.AddRange(
                    from bullet in BulletModel.Instance.BulletList
                    where bullet is { IsReady: true, BulletConfig.id: FanShot or Bomb } && seen.Add(bullet)
                    select (bullet.BulletConfig.id, bullet.Position, bullet.Forward.TurnedBy(-boss.Forward.Yaw).Yaw)
                );
            }

            kinds.Add(fired[0].Id);
            if (fired[0].Id == FanShot)
            {
                Assert.Equal(25, fired.Count);
                // Each fan has 5 shots, 30 degrees apart: i % 5 runs from 0 to 4 and gives -60,
                // -30, 0, 30 and 60.
                Assert.All(fired, (shot, i) => Assert.Equal(i % 5 * 30 - 60, shot.Turn, 1f));
            }
            else
            {
                Assert.Equal(5, fired.Count);
                // The first bomb is aimed at the squad, which stands at the origin; the others
                // need only fall on the ground around it.
                AssertNear(Vector3.Zero, fired[0].Position.Flat);
                Assert.All(fired, bomb => Assert.True(GroundRect.Around(default, new(16)).Contains(bomb.Position)));
            }
        }

        // Both kinds must turn up among the twelve attacks. If they are equally likely, a run of
        // one kind has a chance of 1 in 2048.
        Assert.Equal(2, kinds.Count);
    }

    [Fact]
    public void TheFighterSwingsAtACloseSquadAndTheBlowLandsLateEnoughToSee()
    {
        var arena = Meet("FightingBoss", "'speed': 0, 'args': [5, 1, 0]");
        EnemyObject boss = arena.Spawn(Boss, new Vector3(0, 0, 4));
        // A frozen boss still swings when its target is within reach.
        boss.Freeze(true);

        arena.Game.StepUntil(() => boss.CheckAnimation(ClipName.Attack), withinSeconds: 1.2f);
        // A quarter into the swing the blow has not landed yet; by the time the boss runs again,
        // it has cost exactly one soldier.
        arena.Game.StepSeconds(boss.ClipLength * 0.25f);
        Assert.Equal(3, Team.SoldierList.Count);
        arena.Game.StepUntil(() => boss.CheckAnimation(ClipName.Run));
        Assert.Equal(2, Team.SoldierList.Count);
    }

    [Theory]
    [InlineData(false, -5)]
    [InlineData(true, 0)]
    public void TheFighterDashesThroughADistantSquadUnlessABuildingStandsBeyond(bool isBlocked, float endZ)
    {
        var arena = Meet("FightingBoss", "'args': [2, 0.3, 0]");
        if (isBlocked)
            arena.Build(11, new Vector3(0, 0, -5));
        EnemyObject boss = arena.Spawn(Boss, new Vector3(0, 0, 8));

        arena.Game.StepUntil(() => boss.CheckAnimation(ClipName.Dash));
        arena.Game.StepUntil(() => boss.CheckAnimation(ClipName.Run), withinSeconds: 2.5f);

        // From 8, the open dash passes the squad and ends near -5, while the blocked one stops
        // near the squad at 0. The tolerance of 1.5 keeps the two outcomes apart.
        AssertNear(new Vector3(0, 0, endZ), boss.Position, 1.5f);
    }

    [Fact]
    public void ADashAskedForJustBeforeAPauseBeginsOnlyOnResuming()
    {
        var arena = Meet("FightingBoss", "'args': [2, 0.3, 0]");
        EnemyObject boss = arena.Spawn(Boss, new Vector3(0, 0, 8));
        // An infinite wait marks the moment when the dash has been asked for but its clip has not
        // begun, and the pause must fall exactly there.
        arena.Game.StepUntil(() => boss.CurState is AIFightingBossAttack { SecondsToAttack: float.PositiveInfinity });
        Vector3 askedAt = boss.Position;

        GameModel.Instance.GamePause();
        arena.Game.StepSeconds(1);
        Assert.Equal(
            (false, false, 0),
            (boss.CheckAnimation(ClipName.Dash), IsOnField(AIFightingBossAttack.DASH_EFFECT), DashSounds(arena))
        );
        AssertNear(askedAt, boss.Position);

        GameModel.Instance.GameResume();
        arena.Game.StepUntil(() => boss.CheckAnimation(ClipName.Dash), withinSeconds: 0.5f);
        arena.Game.StepUntil(() => IsOnField(AIFightingBossAttack.DASH_EFFECT), withinSeconds: 0.5f);
        Assert.Equal(1, DashSounds(arena));
    }

    [Fact]
    public void TheFightersBodyHurtsOneSoldierEveryTwoSeconds()
    {
        var arena = Meet("FightingBoss", "'speed': 0, 'args': [5, 100, 6]");
        List<long> deaths = Record(EventMessage.SoldierDeath);
        // The victim is taken from the list beforehand, because the dead leave it.
        SoldierObject first = Team.SoldierList[0];
        arena.Spawn(Boss, new Vector3(0, 0, 4));

        arena.Game.StepUntil(() => deaths.Count == 1);
        Assert.True(first.IsDead);
        arena.Game.StepUntil(() => deaths.Count == 2);
        Assert.InRange(deaths[1] - deaths[0], 120, 121);
    }

    [Fact]
    public void TheWallHoldsTheSquadUntilTheBossIsDead()
    {
        var arena = new Arena(rows => rows.HoldFire().SetBoss(1));
        EnemyObject boss = arena.AwaitBoss();
        GameParameter.Instance.soldierMoveSpeed = 8;

        arena.Walk(Vector3.UnitX, 6);
        // Six seconds at speed 8 would cover 48, so stopping between 5 and 35 shows that something
        // held the squad. After the kill, one second adds the full 8.
        float held = Team.GetTeamPos().X;
        Assert.InRange(held, 5, 35);
        Assert.InRange(Team.GetTeamRadius(), 0, 2);

        Kill(boss);
        arena.Walk(Vector3.UnitX, 1);
        Assert.Equal(held + 8, Team.GetTeamPos().X, 0.5f);
    }

    /// <summary>
    /// A sound group may hold several clips, so the plays of all its clips are added up; one that
    /// was never played counts as 0.
    /// </summary>
    private static int DashSounds(Arena arena) =>
        Tables
            .AudioGroup[SoundId.BossDash]
            .audio_ids.Sum(id => arena.Game.Platform.Audio.Plays.GetValueOrDefault(Tables.Audio[id].name));

    private static Arena Meet(string prefab, string columns)
    {
        var arena = new Arena(rows =>
            rows.HoldFire()
                .SetRow(
                    "Combat",
                    Boss,
                    "'search_group': [1], 'attack_group': [1], 'search_radius': 30, 'attack_size': [5, 1, 6], 'attack_pos': [0, 0, 3]"
                )
                .SetRow(
                    "Enemy",
                    Boss,
                    $"'prefab': '{prefab}', 'script': '{prefab}Object', 'combat_id': {Boss}, 'attack': 100, {columns}",
                    like: Chaser
                )
        );
        arena.Muster(3);
        return arena;
    }
}
