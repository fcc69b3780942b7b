/*
 * Checks how soldiers take hits, aim, fire, walk and let go of targets, using the real game in an
 * Arena. Tests muster soldiers, then drive them by strikes, spawned enemies or stick events while
 * the game steps. What they assert is read from the soldier itself, the shared Team, or events
 * recorded on the way.
 */
using static Corvane.Tests.Arena;
using static Corvane.Tests.Scenario;

namespace Corvane.Tests;

public class SoldierTests
{
    [Fact]
    public void AHitMeetsInvincibilityThenShieldChargesThenTheFilterAndDefence()
    {
        var arena = new Arena();
        (GameParameter.Instance.teamSoldierHP, GameParameter.Instance.teamSoldierDefense) = (3, 1);
        arena.Muster(1);
        arena.Muster(2);
        SoldierObject soldier = Team.SoldierList[1];
        Team.AddShield(1);
        Team.AddTeamHurtFilter(damage => damage / 2);

        // The first Kill is ignored and costs no shield charge; the second uses up the only
        // charge. Then 6 is halved to 3 and less 1 for defence takes 2 of the 3 hit points. A
        // strike of 2 comes to 1 - 1 = 0 and takes nothing, and one of 4 takes the last point.
        Team.ChangeInvincible(true);
        Kill(soldier);
        Assert.Equal(1, Team.CurShieldCount);
        Team.ChangeInvincible(false);
        Kill(soldier);
        Strike(soldier, 6);
        Strike(soldier, 2);
        Assert.False(soldier.IsDead);
        Strike(soldier, 4);
        Assert.True(soldier.IsDead);
    }

    [Fact]
    public void ASoldierTurnsBeforeHeFiresAndThenKeepsTheGunsPace()
    {
        var arena = new Arena();
        arena.Muster(1);
        SoldierObject soldier = Team.SoldierList[0];
        // Straight behind the soldier and within the arena's search radius of 9, so he must turn
        // right round before the first shot.
        EnemyObject target = arena.Spawn(Dummy, soldier.Forward * -7);
        List<long> shots = [];
        Event.Instance.Register(
            EventMessage.SoldierShoot,
            _ =>
            {
                AssertNear((target.Position - soldier.Position).Normalized, soldier.Forward, 0.15f);
                shots.Add(Time.Frame);
            }
        );

        // Six shots have five gaps of 0.5 seconds, 2.5 in all, which leaves a second for the turn.
        arena.Game.StepUntil(() => shots.Count == 6, withinSeconds: 3.5f);

        Assert.All(shots.Zip(shots.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 30, 33));
    }

    [Fact]
    public void AWalkingSoldierGoesBackToHisStrideWhenAnotherClipCutsIn()
    {
        var arena = new Arena();
        arena.Muster(1);
        SoldierObject soldier = Team.SoldierList[0];
        HoldStick(arena, seconds: 0.5f);
        Assert.IsType<AISoldierMove>(soldier.CurState);
        Assert.True(soldier.CheckAnimation(ClipName.Run));

        // The state stays AISoldierMove, so the run clip must come back without the state being
        // entered anew.
        soldier.AnimInst!.Play(ClipName.Idle);
        HoldStick(arena, seconds: 0.1f);

        Assert.IsType<AISoldierMove>(soldier.CurState);
        Assert.True(soldier.CheckAnimation(ClipName.Run));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATargetIsReleasedWhenItOrItsSoldierDiesInMidTurn(bool targetDies)
    {
        var arena = new Arena();
        arena.Muster(1);
        SoldierObject soldier = Team.SoldierList[0];
        EnemyObject target = arena.Spawn(Dummy, soldier.Forward * -7);
        // Kills only once the target is in the aim list; otherwise an empty list at the end would
        // prove nothing.
        arena.Game.StepUntil(() => Team.TeamObject.IsInAimEnemyList(target));

        Kill(targetDies ? target : soldier);
        arena.Game.StepSeconds(0.5f);

        Assert.Empty(Team.TeamObject.AimEnemyList);
    }

    /// <summary>
    /// Sends the input again before each step, so that no frame passes without it.
    /// </summary>
    private static void HoldStick(Arena arena, float seconds)
    {
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Event.Instance.Dispatch(EventMessage.MoveInput, Vector3.UnitX);
            arena.Game.Step();
        }
    }
}
