namespace Corvane.Engine;

/// <summary>
/// Poses the <see cref="MeshRenderer"/> of its object. It only notes when a clip began; the frame is worked out from
/// game time when somebody draws. Each activation starts afresh, with the rig's first clip.
/// </summary>
/// <param name="rig">Null for a prop, such as a gun, which is seen only once it is attached to a bone.</param>
public sealed class AnimationPlayer(Rig? rig = null) : Component
{
    private const float CrossFadeSeconds = 0.1f;

    private AnimationClip? _shown;
    private bool _isStopped;
    private float _pace = 1;

    // The clip's time was _mark at game time _markedAt, and has run at _speed since.
    private double _mark;
    private double _markedAt;
    private float _speed;

    private (AnimationClip Clip, int Frame, double Until)? _fadingOut;
    private (AnimationPlayer Player, Bone Bone)? _carrier;

    /// <summary>By what share the pace of looped clips differs between players, so that a horde is not in step.</summary>
    public float PaceVariety { get; init; } = 0.12f;

    public Rig? Rig => rig;
    public bool IsReady => AnimationLibrary.Instance.Bundle is not null;

    /// <summary>Null while stopped.</summary>
    public AnimationClip? CurrentClip => _isStopped ? null : _shown;

    /// <summary>The frame of the clip that is seen now.</summary>
    public int Frame => _shown?.FrameAt(ClipTime) ?? 0;

    internal bool IsLooseProp => rig is null && _carrier is null;

    /// <summary>From the model to the world. A passenger's local pose counts from its bone's pivot.</summary>
    internal Matrix4x4 Placement =>
        _carrier is var (carrier, bone)
            ? Transform.LocalToParent
                * Matrix4x4.CreateTranslation(bone.Pivot)
                * carrier.Posed(bone)
                * carrier.Placement
            : Transform.LocalToWorld;

    internal PoseBlend PoseBlend
    {
        get
        {
            if (_shown is null || AnimationLibrary.Instance.Bundle is not { } bundle)
                return PoseBlend.None;
            int pose = bundle.Locate(_shown, Frame);
            return FadingShare > 0 && _fadingOut is var (clip, frame, _)
                ? new PoseBlend(pose, bundle.Locate(clip, frame), FadingShare)
                : new PoseBlend(pose, pose, 0);
        }
    }

    private double ClipTime => _mark + (Time.Elapsed - _markedAt) * _speed;

    private float FadingShare =>
        _fadingOut is { Until: var until } ? MathF.Max(0, (float)(until - Time.Elapsed) / CrossFadeSeconds) : 0;

    /// <summary>Fades into the clip, also out of a pause. A loop that is already showing just carries on.</summary>
    public void Play(string clip)
    {
        if (rig?.FindClip(clip) is not { } next)
            Log.Error($"{SceneObject.Name} has no clip \"{clip}\".");
        else if (AnimationLibrary.Instance.Bundle?.Contains(next) == false)
            Log.Error($"The rig of {SceneObject.Name} is not in the animation bundle.");
        else
            Begin(next);
    }

    /// <summary>Holds the pose until the next <see cref="Play"/>.</summary>
    public void Stop()
    {
        _isStopped = true;
        Pause();
    }

    public void Pause() => Run(ClipTime, speed: 0);

    public void Resume()
    {
        // A clip that plays once keeps its exact length, because the rules time blows by it.
        if (CurrentClip is { } clip)
            Run(ClipTime, clip.Loops ? _pace : 1);
    }

    /// <summary>From now on the passenger's mesh is drawn at the bone. Its transform stays where it is.</summary>
    public void Attach(string bone, AnimationPlayer passenger)
    {
        if (rig?.Bones.FirstOrDefault(candidate => candidate.Name == bone) is { } found)
            passenger._carrier = (this, found);
        else
            Log.Error($"{SceneObject.Name} has no bone \"{bone}\".");
    }

    protected override void OnEnable()
    {
        SceneObject.Get<MeshRenderer>()?.Player = this;
        (_shown, _fadingOut) = (null, null);
        _pace = 1 + Rng.Looks.Range(-PaceVariety, PaceVariety);
        if (rig is { Clips: [var first, ..] })
            Begin(first);
    }

    private void Begin(AnimationClip clip)
    {
        if (clip != _shown || !clip.Loops)
        {
            if (_shown is not null)
                _fadingOut = (_shown, Frame, Time.Elapsed + CrossFadeSeconds);
            _shown = clip;
            Run(clip.Loops ? Rng.Looks.Value() * clip.Length : 0, speed: 0);
        }
        _isStopped = false;
        Resume();
    }

    private void Run(double from, float speed) => (_mark, _markedAt, _speed) = (from, Time.Elapsed, speed);

    private Matrix4x4 Posed(Bone bone)
    {
        Matrix4x4 posed = _shown?.Poses[Frame][bone.Index] ?? Matrix4x4.Identity;
        return _fadingOut is var (clip, frame, _)
            ? Matrix4x4.Lerp(posed, clip.Poses[frame][bone.Index], FadingShare)
            : posed;
    }
}
