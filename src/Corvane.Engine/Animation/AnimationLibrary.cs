namespace Corvane.Engine;

/// <summary>Every pose of every rig, end to end: the contents of the animation texture.</summary>
public sealed class AnimationBundle
{
    private readonly Dictionary<AnimationClip, int> _starts = [];
    private readonly Affine[] _bones;

    public AnimationBundle(params IEnumerable<Rig> rigs)
    {
        List<Affine> bones = [];
        foreach (AnimationClip clip in rigs.SelectMany(rig => rig.Clips))
        {
            if (_starts.TryAdd(clip, bones.Count))
                bones.AddRange(clip.Poses.SelectMany(pose => pose).Select(bone => new Affine(bone)));
        }
        _bones = [.. bones];
    }

    public ReadOnlySpan<Affine> Bones => _bones;

    public bool Contains(AnimationClip clip) => _starts.ContainsKey(clip);

    /// <summary>The index of the pose's first bone, or -1 for a clip that is not in the bundle.</summary>
    internal int Locate(AnimationClip clip, int frame) =>
        _starts.TryGetValue(clip, out int start) ? start + frame * clip.Poses[0].Length : -1;
}

/// <summary>Holds the bundle. No player is ready until it has loaded.</summary>
public sealed class AnimationLibrary
{
    public static AnimationLibrary Instance => World.Current.Get<AnimationLibrary>();

    public AnimationBundle? Bundle { get; private set; }

    /// <param name="path">The streaming-assets path followed by the bundle's address in the catalogue.</param>
    public LoadHandle LoadBundle(string path)
    {
        string root = Platform.Current.Package.StreamingAssetsPath;
        string address = path.StartsWith(root, StringComparison.Ordinal) ? path[root.Length..] : path;
        return World.Current.Assets.Load<AnimationBundle>(address, bundle => Bundle = bundle);
    }
}
