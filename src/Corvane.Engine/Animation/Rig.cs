namespace Corvane.Engine;

/// <summary>A rigid part of a model, which turns about its pivot and takes the bones below it along.</summary>
/// <param name="Pivot">In the model's space, at rest.</param>
public sealed record Bone(int Index, string Name, Vector3 Pivot, Bone? Parent);

/// <summary>A skeleton and its clips. It never changes, and any number of meshes may be built on it.</summary>
public sealed class Rig(IReadOnlyList<Bone> bones, IReadOnlyList<AnimationClip> clips)
{
    public IReadOnlyList<Bone> Bones => bones;

    /// <summary>The first is what a player shows until it is told otherwise.</summary>
    public IReadOnlyList<AnimationClip> Clips => clips;

    public AnimationClip? FindClip(string name)
    {
        for (int i = 0; i < clips.Count; i++)
        {
            if (clips[i].Name == name)
                return clips[i];
        }
        return null;
    }
}

/// <summary>A movement, baked at one pose for each frame of the game.</summary>
/// <param name="poses">For each frame, for each bone: from the model at rest to the model in that pose.</param>
public sealed class AnimationClip(string name, bool loops, IReadOnlyList<Matrix4x4[]> poses)
{
    public string Name => name;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops => loops;

    public int FrameCount => poses.Count;
    public int FramesPerSecond => Time.FramesPerSecond;
    public float Length => (float)FrameCount / FramesPerSecond;

    internal IReadOnlyList<Matrix4x4[]> Poses => poses;

    internal int FrameAt(double seconds)
    {
        int frame = (int)Math.Round(seconds * FramesPerSecond);
        return loops ? frame % FrameCount : Math.Min(frame, FrameCount - 1);
    }
}
