/*
 * Checks movement over time: trajectories whose rows chain through next_id, and the camera's
 * shake. Each test starts a motion, steps the game for a known time and compares the position with
 * one worked out by hand.
 */
using static Corvane.Tests.Arena;
using static Corvane.Tests.Scenario;

namespace Corvane.Tests;

public class MotionTests
{
    private const int Ahead = 9101;

    private static TrajectoryModel Trajectories => TrajectoryModel.Instance;

    [Theory]
    [InlineData(1, 5, 1)]
    [InlineData(2, 10, 4)]
    public void AChainRunsInTheFrameOfItsStartAndEndsOnce(float timeRate, float ahead, float aside)
    {
        var arena = new Arena(Chain);
        Transform mover = new SceneObject("Mover").Transform;
        mover.Rotation = Quaternion.FromYaw(90);
        int ends = 0;

        Trajectories.StartTrajectory(Ahead, mover, timeRate, () => ends++);
        arena.Game.StepSeconds(3);

        // At rate 1 the legs cover 10 * 0.5 = 5 and 8 * 0.5² / 2 = 1. Rate 2 doubles each
        // duration, giving 10 and 4. Turned by 90 degrees, ahead is +X and right is -Z.
        AssertNear(new Vector3(ahead, 0, -aside), mover.Position, 0.2f);
        AssertNear(-Vector3.Forward, mover.Forward);
        Assert.Equal(1, ends);
        Assert.Equal(10 + 4, Trajectories.GetMaxDistance(Tables.Trajectory[Ahead]));
    }

    [Fact]
    public void ASecondChainIsRefusedAndAStoppedOneNeverEnds()
    {
        var arena = new Arena(Chain);
        arena.Game.ToleratesErrors = true;
        Transform mover = new SceneObject("Mover").Transform;
        int ends = 0;

        Trajectories.StartTrajectory(Ahead, mover, () => ends++);
        Trajectories.StartTrajectory(Ahead, mover, () => ends++);
        arena.Game.Step(6);
        Trajectories.StopTrajectory(mover);
        arena.Game.StepSeconds(2);

        // Six frames are 0.1 s, so at speed 10 the mover has gone 1 unit; a second chain running
        // as well would have carried it further.
        AssertNear(Vector3.Forward, mover.Position);
        Assert.Equal(0, ends);
        Assert.Single(arena.Game.Platform.Log.Errors);
    }

    [Fact]
    public void AShakeFadesAndGivesWayOnlyToOneAsStrong()
    {
        var arena = new Arena();
        CameraModel camera = CameraModel.Instance;
        camera.ShakeCamera(0.1f, 9, fadeOut: true);
        camera.ShakeCamera(0.4f, 0.5f, fadeOut: true);
        arena.Game.StepSeconds(0.25f);
        camera.ShakeCamera(0.3f, 9, fadeOut: true);

        // Half of 0.5 s has faded 0.4 to 0.2. The shake of 0.3 is still refused, since it is
        // measured against the starting 0.4 and not the faded strength.
        Assert.Equal(0.2f, camera.CurShakeData!.curStrength, 0.001f);
        Assert.NotEqual(GameParameter.Instance.cameraPos, Camera.Main.Transform.Position);
        // Had either 9 second shake been running, the camera would not be back in place by now.
        arena.Game.StepSeconds(0.3f);
        Assert.Equal(GameParameter.Instance.cameraPos, Camera.Main.Transform.Position);
    }

    /// <summary>Half a second straight on, then half a second gathering speed to the right.</summary>
    private static void Chain(FakePackage rows) =>
        rows.SetRow(
                "Trajectory",
                Ahead,
                "'speed': [0, 0, 10], 'accelerated': [0, 0, 0], 'duration': 0.5, 'next_id': 9102"
            )
            .SetRow("Trajectory", 9102, "'speed': [0, 0, 0], 'accelerated': [8, 0, 0], 'duration': 0.5");
}
