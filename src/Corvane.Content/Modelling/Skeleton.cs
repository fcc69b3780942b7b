namespace Corvane.Content;

public readonly record struct BonePair(Bone Left, Bone Right);

/// <summary>Collects bones, then bakes clips for them. A clip is a function that sets a pose for a phase from 0 to 1.</summary>
public sealed class Skeleton
{
    private readonly List<Bone> _bones = [new(0, "Root", Vector3.Zero, null)];

    /// <summary>At the origin; it carries all the others.</summary>
    public Bone Root => _bones[0];

    public Bone Add(string name, Vector3 pivot, Bone? parent = null)
    {
        _bones.Add(new Bone(_bones.Count, name, pivot, parent ?? Root));
        return _bones[^1];
    }

    public BonePair AddPair(string name, Vector3 rightPivot, Bone? parent = null) =>
        new(Add("Left" + name, rightPivot with { X = -rightPivot.X }, parent), Add("Right" + name, rightPivot, parent));

    public AnimationClip Loop(string name, float seconds, Action<Pose, float> animate) =>
        Bake(name, seconds, loops: true, animate);

    public AnimationClip Once(string name, float seconds, Action<Pose, float> animate) =>
        Bake(name, seconds, loops: false, animate);

    /// <summary>A rig must also be listed in <see cref="Rigs"/>.</summary>
    public Rig ToRig(params AnimationClip[] clips) => new([.. _bones], clips);

    private AnimationClip Bake(string name, float seconds, bool loops, Action<Pose, float> animate)
    {
        var frames = new Matrix4x4[Math.Max(2, (int)MathF.Round(seconds * Time.FramesPerSecond))][];
        for (int frame = 0; frame < frames.Length; frame++)
        {
            var pose = new Pose(_bones);
            animate(pose, (float)frame / (loops ? frames.Length : frames.Length - 1));
            frames[frame] = pose.Bake();
        }
        return new AnimationClip(name, loops, frames);
    }
}
