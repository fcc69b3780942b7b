/*
 * Checks how the world keeps up with the squad: a 3 by 3 block of ground tiles, a 3 by 3 block of
 * areas with their pick-ups, and the building cells laid on the tiles. The tests build an Arena,
 * put the squad somewhere, then either call the model's update directly or step the game, and
 * compare the lists and recorded change events with positions worked out from the squad's. The
 * models are reached through their Instance, so the Arena has to be built before a test touches
 * them.
 */
using static Corvane.Tests.Arena;
using static Corvane.Tests.Scenario;

namespace Corvane.Tests;

public class GroundTests
{
    private const int Rocks = 9101;
    private const int Crates = 9102;

    private static GroundModel Ground => GroundModel.Instance;
    private static AreaModel Areas => AreaModel.Instance;
    private static BuildingModel Buildings => BuildingModel.Instance;

    /// <summary>
    /// The eight neighbours of a tile, without the centre. They add up to zero, so a loop that
    /// moves by each in turn ends where it began.
    /// </summary>
    private static IEnumerable<GridOffset> Directions =>
        from y in Enumerable.Range(-1, 3)
        from x in Enumerable.Range(-1, 3)
        where x != 0 || y != 0
        select new GridOffset(x, y);

    [Fact]
    public void OnlyTheTilesLeftBehindMoveAndTheBlockStaysWhole()
    {
        _ = new Arena();
        Vector3 size = Ground.GroundList[0].Rect.Size;
        var changes = Record(EventMessage.GroundChange);
        // This is the corner of the middle tile. Standing on the border must not yet shift the
        // block, or a squad there could make it flip back and forth.
        PutSquadAt(size / 2);
        Assert.False(Ground.UpdateLandPos());

        Vector3 centre = Vector3.Zero;
        foreach (GridOffset direction in Directions)
        {
            var before = Ground.GroundList.ToDictionary(tile => tile, tile => tile.Rect);
            PutSquadAt(centre += direction.Times(size));

            Assert.True(Ground.UpdateLandPos());
            Assert.False(Ground.UpdateLandPos());

            // A straight move leaves one row of 3 tiles behind; a diagonal one leaves a row and a
            // column that share a corner, 3 + 3 - 1 = 5.
            Assert.Equal(direction.x * direction.y == 0 ? 3 : 5, changes[^1].Count);
            Assert.Equal(Ground.GroundList.Where(tile => tile.Rect != before[tile]), changes[^1]);
            Assert.Equal(9, Ground.GroundList.Select(tile => tile.logicPos).Distinct().Count(place => place.IsInGrid));
            Assert.All(Ground.GroundList, tile => AssertNear(centre + tile.logicPos.Times(size), tile.Rect.Center));
        }
    }

    [Fact]
    public void AreasAndTheirPickUpsComeAheadOfTheSquadAndGoBehindIt()
    {
        var arena = new Arena();
        var size = new Vector3(2 * AreaModel.AREA_HALF_SIZE);
        GameParameter.Instance.PerGroundDropCount = 2;
        Areas.Clear();
        Areas.RefreashArea();
        arena.Game.Step(2);
        // Recording starts after the first fill, so the events hold only what the moves cause.
        var changes = Record(EventMessage.AreaChange);
        PutSquadAt(size.Flat / 2);
        Areas.RefreashArea();
        Assert.Empty(changes);

        Vector3 centre = Vector3.Zero;
        foreach (GridOffset direction in Directions)
        {
            AreaModel.AreaData[] before = [.. Areas.AreaDataList];
            PutSquadAt(centre += direction.Times(size));

            Areas.RefreashArea();

            Assert.Equal(direction.x * direction.y == 0 ? 3 : 5, changes[^1].removeAreaList.Count);
            // The flag is read after the refresh, from a copy of the list taken before it, because
            // areas that left are no longer in the live list.
            Assert.Equal(before.Where(area => area.abandon), changes[^1].removeAreaList);
            Assert.Equal(Areas.AreaDataList.Except(before).ToHashSet(), changes[^1].createAreaList.ToHashSet());
            // The list stays in row order round the squad even after areas are swapped: index 5 is
            // column 5 % 3 - 1 = 1, row 5 / 3 - 1 = 0.
            Assert.All(
                Areas.AreaDataList,
                (area, i) => AssertNear(centre + new GridOffset(i % 3 - 1, i / 3 - 1).Times(size), area.Rect.Center)
            );
            // 9 areas with 2 pick-ups each; more would mean that those of the areas left behind
            // had stayed.
            Assert.Equal(18, DropModel.Instance.DropList.Count);
        }
    }

    [Fact]
    public void ALongWalkLeavesNoCellsOrBuildingsPilingUp()
    {
        var arena = new Arena(rows => Scenery(rows).SetRow("Building", 11, "'recycle_dis': 150"));
        GameParameter.Instance.obstacleBuildingCreateRate = 30;

        for (int stride = 1; stride <= 100; stride++)
        {
            PutSquadAt(new Vector3(stride * 20, 0, stride * 7));
            arena.Game.StepSeconds(0.55f);
        }

        Assert.NotEmpty(Buildings.BuildingDataList);
        Assert.All(
            Buildings.BuildingDataList,
            building => Assert.InRange(Vector3.Distance(building.Position, Team.GetTeamPos()), 0, 150)
        );
        // A cell may outlive its tile only while it still holds a building.
        Assert.All(
            Buildings.BuildingAreaDataList.Where(cell => cell.buildingDataList.Count == 0),
            cell => Assert.Contains(Ground.GroundList, tile => tile.Rect.Contains(cell.Rect.Center))
        );
    }

    [Fact]
    public void AnAreaThatLeavesTakesItsBuildingsButNotTheObjectOfOneAlreadyBroken()
    {
        var arena = new Arena(rows =>
            Scenery(rows)
                .SetRow("Map", 1, $"'script': 'MapTwo', 'int_args': [{Crates}, 100], 'building_create_group_id': []")
        );
        arena.Game.StepUntil(() => Buildings.BuildingDataList.Count == 8);
        BuildingObject[] leftColumn = [.. Buildings.BuildingDataList.OrderBy(crate => crate.Position.X).Take(3)];
        // Returning the first crate's object to the pool lets the next building take it over. When
        // the crate's area leaves, the dead crate must not recycle that object a second time,
        // under its new owner.
        leftColumn[0].Recycle();
        BuildingObject heir = arena.Build(1, new Vector3(30, 0, 8));
        Assert.Same(leftColumn[0].SelfGameObject, heir.SelfGameObject);

        PutSquadAt(new Vector3(13, 0, 0));
        Areas.RefreashArea();

        Assert.All(leftColumn, crate => Assert.True(crate.IsDead));
        Assert.True(heir.SelfGameObject!.IsActive);
        AssertNear(new Vector3(30, 0, 8), heir.Position);
    }

    [Fact]
    public void AResetBringsTheGroundHomeWithNothingBuiltUnderTheSquad()
    {
        var arena = new Arena(rows => Scenery(rows));
        GameParameter.Instance.obstacleBuildingCreateRate = 100;
        PutSquadAt(Ground.GroundList[0].Rect.Size);
        arena.Game.StepSeconds(1);

        GameModel.Instance.GameSave();
        arena.Game.Step(2);

        Assert.Equal(GridOffset.Center, Ground.GetTeamInGround()!.logicPos);
        AssertNear(Vector3.Zero, Ground.GetTeamInGround()!.Rect.Center);
        // Each of the 9 tiles has 3 by 3 cells, 81 in all, and only the one under the squad stays
        // empty.
        Assert.Equal(80, Buildings.BuildingDataList.Count);
        Assert.DoesNotContain(Buildings.BuildingAreaDataList, cell => cell.Rect.Encloses(Vector3.Zero));
    }

    [Fact]
    public void TheWallGoesRoundTheSquadsCellOrOffTheTilesRoundTheSquad()
    {
        var arena = new Arena();
        Vector3 cell = Ground.GroundList[0].Rect.Size / 3;
        // The wall is looked up straight after it is asked for, with no frame between, so its
        // template has to be loaded already.
        ResPool.Instance.PreLoad<SceneTemplate>(BossCreateLogic.WallAddress);
        arena.Game.Step(2);

        // 0.8 of a cell is nearest to the centre of cell 1. At 20 cells the squad is beyond the
        // tiles, which reach 4.5 cells from the origin, so the wall is centred on the squad
        // itself.
        AssertNear(cell, WallFor(cell * 0.8f));
        AssertNear(cell * 20, WallFor(cell * 20));

        static Vector3 WallFor(Vector3 squad)
        {
            PutSquadAt(squad);
            Buildings.CreateWallBuilding(BossCreateLogic.WallAddress);
            return World.Current.Scene.Find(BossCreateLogic.WallAddress)!.Transform.Position;
        }
    }

    /// <summary>
    /// The long recycle distance keeps buildings from going because they are far away, so a test
    /// sees only the removal it is about. A test can set a row again afterwards, as the long walk
    /// does with 150.
    /// </summary>
    private static FakePackage Scenery(FakePackage rows) =>
        rows.SetGroup<BuildingCreateLogic>(Rocks, 11)
            .SetGroup<BuildingCreateLogic>(Crates, 1)
            .SetRow("Building", 1, "'recycle_dis': 1000")
            .SetRow("Building", 11, "'recycle_dis': 1000")
            .SetRow("Map", 1, $"'building_create_group_id': [{Rocks}]");
}
