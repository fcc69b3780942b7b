/*
 * Checks how buffs stack, last, renew and end, for the squad and for a bullet that carries one.
 * Each test writes its own buff rows under the ids Short and Long, grants them through the squad
 * or adds them to a bullet, and steps the game past the moments at which they should end. Results
 * are read from the squad's totals, from recorded events, from the voices still sounding and from
 * the damage enemies took.
 */
using static Corvane.Tests.CombatFixture;

namespace Corvane.Tests;

public sealed class BuffTests
{
    private const int Short = 9101;
    private const int Long = 9102;

    private static TeamObject Squad => Arena.Team.TeamObject;

    /// <summary>
    /// Three copies are granted, and a limit of 0 still lets one be held. The bonus must match the
    /// copies held, 5 for one and 10 for two, not the copies granted.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void ACopyThatStackingDropsGivesNoBonus(int maxCount, int held)
    {
        var arena = new Arena(rows =>
            rows.SetBuff(Short, nameof(TempAttackUpBuff), $"'max_count': {maxCount}, 'args': [5]")
        );

        for (int copy = 0; copy < 3; copy++)
            Squad.GrantBuff(Short);
        Assert.Equal((held, held * 5), (Arena.Team.CheckBuff(Short), Squad.ExtraAttack));

        arena.Game.StepSeconds(1.1f);
        Assert.Equal((0, 0), (Arena.Team.CheckBuff(Short), Squad.ExtraAttack));
    }

    /// <summary>
    /// The change is added to the row's duration in seconds: 5 + 2 = 7. As 5 - 10 would be
    /// negative, the shield then lasts the least time, 0.01, which ends within a frame or so.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5)]
    [InlineData(5, 2, 7)]
    [InlineData(5, -10, 0.01f)]
    public void TheSquadChangesHowLongABuffLastsAndAPauseDoesNotCount(int duration, int change, float expected)
    {
        var arena = new Arena(rows => rows.SetBuff(Short, nameof(ShieldBuff), $"'duration': {duration}"));
        Arena.Team.AddBuffValue(Short, change, 0);
        Squad.GrantBuff(Short);
        GameModel.Instance.GamePause();
        arena.Game.StepSeconds(1);
        GameModel.Instance.GameResume();

        // Counting starts after the pause. Had the paused second been charged to the buff, the
        // first case would measure 4 instead of 5, far outside the tolerance.
        long start = Time.Frame;
        arena.Game.StepUntil(() => !Squad.IsInvincible);

        Assert.Equal(expected, (Time.Frame - start) * Time.UnscaledDelta, tolerance: 0.05f);
    }

    [Fact]
    public void ASecondShieldOfTheSameRowRenewsTheFirst()
    {
        var arena = new Arena(ShieldRows);
        var (gained, lost) = (Arena.Record(EventMessage.GetShield), Arena.Record(EventMessage.LoseShield));

        // The second grant comes at 0.8 seconds. The shield is still up at 1.6 and gone at 1.9, so
        // its time ran anew from the second grant. Both grants raise GetShield, but LoseShield
        // comes once, at the real end.
        for (int copy = 0; copy < 2; copy++)
        {
            Squad.GrantBuff(Short);
            arena.Game.StepSeconds(0.8f);
        }
        Assert.Equal((true, 2, 0), (Squad.IsInvincible, gained.Count, lost.Count));

        arena.Game.StepSeconds(0.3f);
        Assert.Equal((false, 1), (Squad.IsInvincible, lost.Count));
    }

    [Fact]
    public void TheFirstOfTwoShieldsToEndTakesNeitherTheProtectionNorTheHum()
    {
        var arena = new Arena(ShieldRows);
        Squad.GrantBuff(Short);
        arena.Game.Step(10);
        Squad.GrantBuff(Long);
        arena.Game.Step(10);
        Assert.Equal(1, Hums(arena));

        // By now the short shield has ended and the long one, of 3 seconds, has not. The hum is
        // shared: one voice while both run, and still one when only the long shield is left.
        arena.Game.StepSeconds(2);
        Assert.Equal((true, 1), (Squad.IsInvincible, Hums(arena)));

        arena.Game.StepSeconds(2);
        Assert.Equal((false, 0), (Squad.IsInvincible, Hums(arena)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShieldFallsSilentWhenTheRunEnds(bool isWin)
    {
        var arena = new Arena(ShieldRows);
        Squad.GrantBuff(Long);
        arena.Game.Step(10);
        Assert.Equal(1, Hums(arena));

        if (isWin)
            GameModel.Instance.GameWin();
        else
            GameModel.Instance.GameGiveUp();
        // About 1.2 seconds into a shield of 3, so the silence comes from the end of the run and
        // not from the buff running out.
        arena.Game.StepSeconds(1);

        Assert.Equal(0, Hums(arena));
    }

    [Fact]
    public void TheFirstOfTwoSlowDownsToEndLeavesTheOtherInForce()
    {
        var arena = new Arena(rows =>
            rows.SetBuff(Short, nameof(TeamSpeedPercentDownBuff), "'args': [25]")
                .SetBuff(Long, nameof(TeamSpeedPercentDownBuff), "'duration': 3, 'args': [50]")
        );
        float normal = Arena.Team.GetTeamSpeed();
        Squad.GrantBuff(Long);
        Squad.GrantBuff(Short);

        // The percentages add up: 25 + 50 leaves a share of 0.25, where multiplying would leave
        // 0.375. After 2 seconds only the 50 is left, and after 4 neither.
        foreach (float share in new[] { 0.25f, 0.5f, 1 })
        {
            Assert.Equal(share * normal, Arena.Team.GetTeamSpeed(), tolerance: 0.001f);
            arena.Game.StepSeconds(2);
        }
    }

    [Fact]
    public void AnAreaBuffHurtsEachEnemyInReachOnceAndADroppedCopyDoesNothing()
    {
        const int Carrier = 9101;
        const int Path = 9102;
        // What the path would spread where it strikes, which here is nowhere.
        const int Stroke = 7615;
        var arena = new Arena(rows =>
            rows.HoldFire()
                .SetBullet(Carrier, nameof(CuttingGunBulletObject), $"'trajectory_id': {Still}")
                .SetBullet(Path, nameof(ElectricPathBulletObject), $"'trajectory_id': {Still}, 'args': [{Stroke}]")
                .SetBuff(
                    Short,
                    nameof(MaxBulletAreaAttackBuff),
                    $"'duration': -1, 'interval': 0, 'args': [3, 55, {Path}]"
                )
        );
        EnemyObject near = arena.Spawn(Arena.Dummy, new Vector3(0, 0, 2.8f));
        EnemyObject far = arena.Spawn(Arena.Dummy, new Vector3(0, 0, -3.5f));
        arena.Game.StepSeconds(1);
        // Taken after the enemies are in and before the carrier exists, so that the count at the
        // end shows whether the bullets or buffs left a handler behind.
        int handlers = Event.Instance.HandlerCount;
        BulletObject carrier = Fire(Carrier, Vector3.Zero);

        // Stacking drops the second copy. If it took effect all the same, there would be two path
        // bullets below instead of one.
        for (int copy = 0; copy < 2; copy++)
            carrier.AddBuff(BuffModel.Instance.CreateBuff(Short, Squad, carrier));
        arena.Game.StepSeconds(1);
        Assert.Single(LiveBullets(Path));
        arena.Game.StepUntil(() => carrier.IsDead);

        // The enemy 2.8 away is hurt and the one 3.5 away is not. The total of 6 is a single hit,
        // though the path stays alive over many frames.
        Assert.Equal((6, 0), (near.DamageTaken(), far.DamageTaken()));
        Assert.Empty(BuffModel.Instance.BuffList);
        Assert.Equal(handlers, Event.Instance.HandlerCount);
    }

    private static void ShieldRows(FakePackage rows) =>
        rows.SetBuff(Short, nameof(ShieldBuff), "").SetBuff(Long, nameof(ShieldBuff), "'duration': 3");

    /// <summary>
    /// Counts the voices that now play the first clip of the shield's sound group, matched by name;
    /// other clips of the group would not be counted.
    /// </summary>
    private static int Hums(Arena arena)
    {
        string clip = Tables.Audio[Tables.AudioGroup[SoundId.ShieldLoop].audio_ids[0]].name;
        return arena.Game.Platform.Audio.Sounding.Count(voice => voice.Clip.Name == clip);
    }
}
