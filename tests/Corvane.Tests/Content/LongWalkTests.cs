/*
 * Copies a map's row under another id with a single step, starts it and steers the squad until it
 * is 2000 from the origin. After each half second it checks that the squad is not stuck, that the
 * ground tiles join and fill the view, and that no body is inside an obstacle. It also notes how
 * many pooled objects are leased, to compare the end of the walk with its beginning.
 */
namespace Corvane.Tests;

/// <summary>Walks a long way over each map's real ground and buildings, without its waves.</summary>
public class LongWalkTests
{
    private const int QuietMap = 4;
    private const float Distance = 2000;

    private static readonly Vector2[] ScreenCorners =
    [
        new(0, 0),
        new(Screen.Width, 0),
        new(0, Screen.Height),
        new(Screen.Width, Screen.Height),
    ];

    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 115)]
    [InlineData(3, 215)]
    public void TheGroundKeepsUpAndNothingIsLeftBehind(int map, float heading)
    {
        var platform = new HeadlessPlatform();
        platform.Package.SetRow("Map", QuietMap, $"'step_ids': [{Arena.FirstStep}], 'unlock_id': 0", like: map);
        var arena = new Arena(platform: platform, start: false);
        MapModel.Instance.StartNewMap(QuietMap, step: 1);
        arena.Game.StepSeconds(1);
        arena.StartRun();
        Arena.Team.ChangeInvincible(true);

        List<int> leases = [];
        // Seeded with the map's number, so that a case draws the same detours whenever it runs.
        var detours = new RandomStream(map);
        for (bool isBlocked = false; Arena.Team.GetTeamPos().Length() < Distance; )
        {
            Vector3 from = Arena.Team.GetTeamPos();
            // After a blocked half second the squad turns 90 to 270 degrees off its heading,
            // sideways or back, for the next half second.
            arena.Steer(Vector3.Forward.TurnedBy(heading + (isBlocked ? detours.Range(90f, 270) : 0)));
            arena.Game.StepSeconds(0.5f);
            isBlocked = Vector3.Distance(from, Arena.Team.GetTeamPos()) < 0.5f;

            // 2000 / 3 allows about 667 seconds, so the squad must gain at least 3 units a second
            // on average, detours included.
            Assert.True(GameModel.Instance.duration < Distance / 3, $"The squad is stuck at {from}.");
            AssertGroundFillsTheView();
            AssertNobodyIsInAnObstacle();
            leases.Add(ResPool.Instance.LeasedCount);
        }

        int quarter = leases.Count / 4;
        // The peak of the last quarter may exceed that of the first by a quarter at most: 400
        // leases early on allow 500 at the end. Objects that were never returned would pile up
        // beyond that.
        Assert.InRange(leases[^quarter..].Max(), 1, leases[..quarter].Max() * 1.25);
    }

    private static void AssertGroundFillsTheView()
    {
        IReadOnlyList<GroundObject> tiles = GroundModel.Instance.GroundList;
        // A tile without a neighbour on that side is compared with itself and passes. Where there
        // is one, the edges must be exactly equal, with neither gap nor overlap.
        Assert.All(tiles, tile => Assert.Equal(tile.right?.Rect.Min.X ?? tile.Rect.Max.X, tile.Rect.Max.X));
        Assert.All(tiles, tile => Assert.Equal(tile.up?.Rect.Min.Z ?? tile.Rect.Max.Z, tile.Rect.Max.Z));
        foreach (Ray ray in ScreenCorners.Select(Camera.Main.ScreenPointToRay))
        {
            // This is where the ray meets height 0. From a height of 20 with a direction Y of
            // -0.5, the point lies 40 along the ray.
            Vector3 seen = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
            Assert.Contains(tiles, tile => tile.Rect.Contains(seen) && tile.ornamentContainer is { IsReturned: false });
        }
    }

    private static void AssertNobodyIsInAnObstacle()
    {
        Vector3[] bodies = [Arena.Team.GetTeamPos(), .. Arena.Team.SoldierList.Select(soldier => soldier.Position)];
        foreach (
            ObstacleBuildingObject obstacle in BuildingModel.Instance.BuildingDataList.OfType<ObstacleBuildingObject>()
        )
            Assert.DoesNotContain(
                bodies,
                GroundRect.Around(obstacle.Position, obstacle.Collider!.Bounds.Size).Encloses
            );
    }
}
