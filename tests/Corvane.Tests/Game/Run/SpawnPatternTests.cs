/*
 * Checks where enemies, the boss, buildings and pick-ups are placed. Tests put a creation logic
 * into a group row, ask CreateModel for that group, and compare the positions with the camera's
 * view, the squad's path or the cell's border. Create returns just the enemies of its own call,
 * and IsOnScreen tells whether a point lies inside the view's outline on the ground. Since some
 * patterns are random, their tests check ranges and sides rather than exact points.
 */
using static Corvane.Tests.Arena;
using static Corvane.Tests.Scenario;

namespace Corvane.Tests;

public class SpawnPatternTests
{
    private const int Group = 9101;

    [Fact]
    public void TheCircleSurroundsTheViewAndTheRandomCircleCoversAboutHalf()
    {
        _ = new Arena(rows =>
            rows.SetGroup<EnemyCircleCreateLogic>(Group, Dummy).SetGroup<EnemyRandomCircleCreateLogic>(Group + 1, Dummy)
        );
        EnemyObject[] ring = Create(Group, 24);
        EnemyObject[] arc = Create(Group + 1, 24);

        Assert.All(
            ring.Concat(arc),
            enemy =>
            {
                Assert.False(IsOnScreen(enemy.Position));
                AssertNear(-enemy.Position.Normalized, enemy.Forward);
            }
        );
        // Both lines hold 24 enemies, so the lengths compare how much of the way round each one
        // covers; the wide range allows for the random arc.
        Assert.InRange(PathLength(arc) / PathLength(ring), 0.4f, 0.8f);
        // The signs of X and Z name a quarter of the ground, and the ring has to reach all four.
        Assert.Equal(4, ring.DistinctBy(enemy => (enemy.Position.X > 0, enemy.Position.Z > 0)).Count());

        // Adds the 23 gaps between 24 neighbours in list order; the gap from last to first is left
        // out.
        static float PathLength(EnemyObject[] line) =>
            line.Zip(line.Skip(1), (a, b) => Vector3.Distance(a.Position, b.Position)).Sum();
    }

    [Theory]
    [InlineData("4, 2", 4, 2)]
    [InlineData("", 3, 1)]
    public void FacingRowsStandAcrossTheSquadsPath(string args, int perRow, int spacing)
    {
        var arena = new Arena(rows => rows.SetGroup<EnemyFaceSingleCreateLogic>(Group, Dummy, args: args));
        // Walking down the screen gives the squad a heading that differs from straight up, so rows
        // placed without regard to it would fail.
        arena.Walk(-Vector3.Forward, 0.2f);

        EnemyObject[] rows = Create(Group, 6);

        Vector3 outward = -rows[0].Forward;
        Vector3 right = outward.TurnedBy(90);
        Assert.True(outward.Z < -0.9f);
        Assert.False(IsOnScreen(rows[0].Position));
        Assert.Equal(spacing, Vector3.Dot(rows[0].Position - Team.GetTeamPos(), right), 0.01f);
        // With 4 to a row and a spacing of 2, enemy 5 is in row 1, column 1: 2 further out and 2
        // to the right of the first. With no arguments, rows of 3 spaced 1 apart are expected.
        Assert.All(
            rows,
            (enemy, i) =>
                AssertNear(rows[0].Position + (outward * (i / perRow) + right * (i % perRow)) * spacing, enemy.Position)
        );
    }

    [Fact]
    public void RandomRowsComeFromEverySide()
    {
        _ = new Arena(rows => rows.SetGroup<EnemyRandomSingleCreateLogic>(Group, Dummy));

        // Eighty groups of one, since each call picks its side anew; a single group of 80 would
        // not show the spread.
        EnemyObject[] enemies = [.. Enumerable.Range(0, 80).SelectMany(_ => Create(Group, 1))];

        Assert.All(enemies, enemy => Assert.True(Vector3.Dot(enemy.Forward, -enemy.Position.Normalized) > 0.98f));
        // Adding 360 keeps the yaw positive and the remainder joins both ends of the circle: -10
        // gives 350 / 90, rounded to 4, and 4 % 4 = 0, the same side as yaw 0.
        Assert.Equal(4, enemies.DistinctBy(enemy => MathF.Round((enemy.Position.Yaw + 360) / 90) % 4).Count());
    }

    [Fact]
    public void AViewOfNoSizeSpawnsNothing()
    {
        _ = new Arena(rows => rows.SetGroup<EnemyCircleCreateLogic>(Group, Dummy));
        // Tilted this way the camera sees no patch of ground, so there is no outline to place a
        // ring around.
        Camera.Main.Transform.Rotation = Quaternion.FromEuler(new Vector3(-80, 0, 0));

        CreateModel.Instance.CreateEnemyGroupById(Group, 5);

        Assert.Empty(EnemyModel.Instance.EnemyList);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 7)]
    public void TheBossAppearsUpTheScreenShortOfAnyBuilding(bool isBlocked, float distance)
    {
        var arena = new Arena(rows => rows.SetBoss(1), start: false);
        // The rock has to stand before the run starts, because the boss picks its place then. With
        // the rock at 10, the boss stops 3 short of it.
        if (isBlocked)
            arena.Build(11, new Vector3(0, 0, 10));

        arena.StartRun();

        AssertNear(new Vector3(0, 0, distance), arena.AwaitBoss().Position, 0.3f);
    }

    [Fact]
    public void BuildingsKeepClearOfTheCellsBorderAndAFullCellGetsNone()
    {
        var arena = new Arena(rows => rows.SetGroup<BuildingCreateLogic>(Group, 11));
        BuildingObject rock = arena.Build(11, new Vector3(-20, 0, -20));
        BuildingAreaData cell = BuildingModel.Instance.BuildingAreaDataList.First();
        for (int i = 0; i < 5; i++)
            CreateModel.Instance.CreateBuildingGroup(cell, Group, callback: null);
        // Taking 6 off the size leaves a margin of 3 on each side of the cell.
        var inner = GroundRect.Around(cell.Rect.Center, cell.Rect.Size - new Vector3(6));
        Assert.NotEmpty(cell.buildingDataList);
        Assert.All(cell.buildingDataList, building => Assert.True(inner.Contains(building.Position)));

        int count = cell.buildingDataList.Count;
        // Blown up this far, the rock covers the whole cell and the areas around it, so neither a
        // building nor a pick-up finds a free place.
        rock.SelfTransform!.LocalScale = new Vector3(1000);
        CreateModel.Instance.CreateBuildingGroup(cell, Group, callback: null);
        GameParameter.Instance.PerGroundDropCount = 3;
        // The areas are cleared first so that the refresh creates them anew and asks for their 3
        // pick-ups each.
        AreaModel.Instance.Clear();
        AreaModel.Instance.RefreashArea();
        arena.Game.Step(2);

        Assert.Equal(count, cell.buildingDataList.Count);
        Assert.Empty(DropModel.Instance.DropList);
    }

    private static EnemyObject[] Create(int group, int count)
    {
        // New enemies are added at the end of the list, so skipping the earlier count leaves those
        // of this call.
        int earlier = EnemyModel.Instance.GetEnemyCount();
        CreateModel.Instance.CreateEnemyGroupById(group, count);
        EnemyObject[] created = [.. EnemyModel.Instance.EnemyList.Skip(earlier)];
        Assert.Equal(count, created.Length);
        return created;
    }

    private static bool IsOnScreen(Vector3 point)
    {
        GameUtils.GetViewFieldPoints(
            out Vector3 leftUp,
            out Vector3 leftDown,
            out Vector3 rightUp,
            out Vector3 rightDown
        );
        Vector3[] loop = [leftDown, rightDown, rightUp, leftUp, leftDown];
        // The outline runs in one direction and repeats its first corner to close the fourth edge.
        // A point is inside when it lies on the same side of each edge; one exactly on an edge
        // gives 0 and counts as off the screen.
        return loop.Zip(loop.Skip(1))
            .All(edge => Vector2.Cross((edge.Second - edge.First).XZ, (point - edge.First).XZ) > 0);
    }
}
