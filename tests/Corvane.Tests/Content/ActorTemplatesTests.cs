/*
 * Puts a squad, a horde and a boss into an Arena and checks how they move and what they draw. Two
 * tests hold a crowd's Shiver to a few thousandths of a unit; Shiver steps the game itself, so a
 * second of play passes while it measures. The boss test looks for hostile decals in a freshly
 * collected draw list.
 */
namespace Corvane.Tests;

public sealed class ActorTemplatesTests
{
    private const int FightingBoss = 9101;

    [Fact]
    public void The_squad_stays_together_without_trembling_when_a_rock_holds_it()
    {
        var arena = new Arena();
        while (Arena.Team.SoldierList.Count < 8)
            Arena.Team.TeamObject.CreateSoldier(isUnlimit: true);
        var rock = new SceneObject("Rock");
        // The rock lies straight ahead on the line that the squad is steered along. The later
        // check that the team's position is within 1.5 of it shows that the squad really is held
        // there.
        rock.Transform.Position = Arena.Team.GetTeamPos() + Vector3.Forward * 12;
        rock.Add(new BoxCollider { Size = new Vector3(1.5f), IsObstacle = true });

        arena.Steer(Vector3.Forward);
        arena.Game.StepSeconds(0.5f);
        Assert.InRange(Shiver(arena, Arena.Team.SoldierList), 0, 0.005f);

        arena.Game.StepSeconds(3);
        Assert.InRange(Shiver(arena, Arena.Team.SoldierList), 0, 0.005f);
        Assert.InRange(Vector3.Distance(Arena.Team.GetTeamPos(), rock.Transform.Position), 0, 1.5f);
        Assert.InRange(Arena.Team.GetTeamRadius(), 0, 1.8f);
    }

    [Fact]
    public void A_packed_horde_does_not_shiver()
    {
        var arena = new Arena();
        // An invincible squad outlasts sixty chasers, so the horde has something to press against
        // while it is measured.
        Arena.Team.TeamObject.ChangeInvincible(true);
        // The chasers start in rows of eight, one unit apart. With integer division, i = 59 gives
        // x = 3 and z = 6 + 7 = 13.
        EnemyObject[] horde =
        [
            .. Enumerable.Range(0, 60).Select(i => arena.Spawn(Arena.Chaser, new(i % 8, 0, 6 + i / 8))),
        ];

        arena.Game.StepSeconds(3);

        Assert.InRange(Shiver(arena, horde), 0, 0.008f);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(16)]
    public void The_fighting_boss_marks_the_ground_before_a_swing_or_a_dash(float distance)
    {
        // The row is modelled on row 101. Speed 0 keeps the boss from walking out of the distance
        // under test, and the high hp_rate keeps it alive until the mark is checked.
        var arena = new Arena(tables =>
            tables.SetRow("Enemy", FightingBoss, "'speed': 0, 'hp_rate': 10000, 'args': [5, 2, 1]", like: 101)
        );
        EnemyObject boss = arena.Spawn(FightingBoss, Vector3.Forward * distance);
        arena.Game.StepSeconds(0.5f);
        Assert.False(IsGroundMarked());

        arena.Game.StepSeconds(1.2f);
        Assert.True(boss.CheckAnimation(ClipName.Run));
        Assert.True(IsGroundMarked());

        // The boss goes while its mark is still on the ground, and the mark must go with it.
        boss.EnemyDestroy();
        Assert.False(IsGroundMarked());

        static bool IsGroundMarked()
        {
            var picture = new DrawList();
            picture.Collect();
            return picture.Batches.Any(batch => batch is { Material: Material.HostileDecal, Instances.Count: > 0 });
        }
    }

    /// <summary>By how much a body's step differs from its step of the frame before, on average over a second.</summary>
    private static float Shiver(Arena arena, IReadOnlyList<ICombat> bodies)
    {
        List<Vector3[]> frames = [];
        while (frames.Count < Time.FramesPerSecond)
        {
            arena.Game.Step();
            frames.Add([.. bodies.Select(body => body.Position)]);
        }
        // Three frames in a row give the change between two steps. Places 0, 0.1 and 0.2 give 0,
        // so even movement costs nothing, while 0, 0.1 and 0 give 0.2.
        return frames
            .Zip(frames.Skip(1), frames.Skip(2))
            .SelectMany(three => three.First.Zip(three.Second, three.Third))
            .Average(places => (places.First - 2 * places.Second + places.Third).Length());
    }
}
