/*
 * Checks how AnimationPlayer keeps time, where it starts, and how a mesh rides on another object's
 * bone. The constructor builds a two-bone rig and registers its bundle in the catalogue, and
 * LoadBundle then loads it and steps once, after which a player is ready. Clips advance with the
 * world's steps at 60 a second, so Raise, at half a second, has 30 frames.
 */
using Corvane.Content;

namespace Corvane.Tests;

public sealed class AnimationPlayerTests : DrawingFixture
{
    private readonly Rig _rig;

    public AnimationPlayerTests()
    {
        var bones = new Skeleton();
        Bone arm = bones.Add("Arm", new Vector3(0, 2, 0));
        bones.Add("Hand", new Vector3(0, 1, 0), arm);
        _rig = bones.ToRig(
            bones.Loop("Idle", 1, (_, _) => { }),
            bones.Once("Raise", 0.5f, (pose, phase) => pose.Turn(arm, pitch: -90 * phase))
        );
        Catalog.Add("/Bundle", () => new AnimationBundle(_rig));
    }

    [Fact]
    public void AClipKeepsGameTimeThroughPausesAndHoldsItsLastPose()
    {
        AnimationPlayer player = Place(new AnimationPlayer(_rig));
        Assert.False(player.IsReady);
        LoadBundle();
        Assert.True(player.IsReady);

        // The clip runs 10 frames, loses 10 to the pause and 10 to the zero time scale, then gains
        // 5, which makes 15. The next 100 steps take it only to 29, the last frame counted from 0.
        player.Play("Raise");
        Step(10);
        player.Pause();
        Step(10);
        player.Resume();
        Time.Scale = 0;
        Step(10);
        Time.Scale = 1;
        Step(5);
        Assert.Equal((15, 0.5f), (player.Frame, player.CurrentClip!.Length));
        Step(100);
        Assert.Equal(29, player.Frame);

        player.Stop();
        Assert.Null(player.CurrentClip);
        player.SceneObject.SetActive(false);
        player.SceneObject.SetActive(true);
        Assert.Equal("Idle", player.CurrentClip?.Name);

        player.Play("Dance");
        Assert.Contains("Dance", Assert.Single(Machine.Log.Errors));
    }

    /// <summary>
    /// No step runs here, so the frames differ only by where each player starts. The bound is below
    /// 20 because some may share a starting frame.
    /// </summary>
    [Fact]
    public void AHordeIsOutOfStep()
    {
        AnimationPlayer[] horde = [.. Enumerable.Range(0, 20).Select(_ => Place(new AnimationPlayer(_rig)))];
        Assert.True(horde.DistinctBy(player => player.Frame).Count() > 10);
    }

    [Fact]
    public void APassengerAppearsAtItsBoneWhereTheTextureHasIt()
    {
        Mesh bodyMesh = Solids.Box(1, 2, 1, Color.White).ToMesh();
        SceneObject body = Place(new MeshRenderer(bodyMesh), new Vector3(3, 0, 0)).SceneObject;
        body.Transform.Rotation = Quaternion.FromYaw(90);
        AnimationPlayer carrier = body.Add(new AnimationPlayer(_rig));
        SceneObject prop = body.AddChild("Gun");
        prop.Add(new MeshRenderer(Cube));
        AnimationPlayer gun = prop.Add(new AnimationPlayer());
        LoadBundle();
        Assert.Empty(PlacesOf(Cube));

        // The hand rests 1 above the arm, which is 2 high. At the end of Raise it points forward,
        // at (0, 2, 1); the body's yaw of 90 makes that (1, 2, 0), and its position adds 3 to X.
        carrier.Attach("Hand", gun);
        carrier.Play("Raise");
        Step(40);
        Assert.Equal(0, Vector3.Distance(new Vector3(4, 2, 0), Assert.Single(PlacesOf(Cube))), 0.001f);

        PoseBlend poses = Draw().Single(batch => batch.Mesh == bodyMesh).Instances[0].PoseBlend;
        Affine hand = AnimationLibrary.Instance.Bundle!.Bones[(int)poses.Pose + 2];
        Assert.Equal(1, Vector4.Dot(hand.Z, new Vector4(0, 1, 0, 1)), 0.001f);
    }

    private void LoadBundle()
    {
        AnimationLibrary.Instance.LoadBundle(Machine.Package.StreamingAssetsPath + "/Bundle");
        Step();
    }
}
