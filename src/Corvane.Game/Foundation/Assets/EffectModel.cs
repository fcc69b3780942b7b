namespace Corvane.Game;

/// <summary>Plays one-shot particle effects, and returns each to the pool when its emitter's duration has passed.</summary>
public sealed class EffectModel : ModelBase<EffectModel>
{
    private readonly Roster<Playback> _playing = [];

    /// <param name="offset">Added in the parent's space, if there is a parent.</param>
    /// <param name="parent">The effect follows it, and ends early if the parent goes back to the pool.</param>
    public void PlayEffect(string effect, Vector3 pos, Vector3 offset = default, Transform? parent = null)
    {
        var playback = new Playback(this, pos, offset, parent);
        _playing.Add(playback);
        ResPool.Instance.GetPrefabRes(effect, playback.Begin);
    }

    /// <summary>No effect of one run lingers into the next.</summary>
    public override void Clear()
    {
        foreach (Playback playback in _playing)
            playback.End();
    }

    private sealed class Playback(EffectModel model, Vector3 pos, Vector3 offset, Transform? parent)
    {
        private readonly int _parentActivation = parent?.SceneObject.Activation ?? 0;
        private ResContainer<SceneObject>? _res;

        private bool IsParentGone =>
            parent is { SceneObject: var owner } && (!owner.IsActive || owner.Activation != _parentActivation);

        public void Begin(ResContainer<SceneObject> res)
        {
            _res = res;
            if (!model._playing.Contains(this) || IsParentGone || res.res.Get<ParticleEmitter>() is not { } emitter)
            {
                End();
                return;
            }

            Transform transform = res.res.Transform;

            // It may have turned with its last parent.
            (transform.Position, transform.Rotation) = (pos, Quaternion.Identity);
            if (parent is not null)
            {
                transform.SetParent(parent);
                (res.res.Get<Passenger>() ?? res.res.Add(new Passenger())).Playback = this;
            }
            transform.LocalPosition += offset;
            ScheduleData.After(emitter.Duration, End);
        }

        public void End()
        {
            model._playing.Remove(this);
            ResPool.Instance.RecyclePrefab(_res);
        }
    }

    /// <summary>Leaves with its parent's owner, or the effect would play again on whoever gets that object next.</summary>
    private sealed class Passenger : Component
    {
        public Playback? Playback { get; set; }

        protected override void OnDisable()
        {
            Playback?.End();
            Playback = null;
        }
    }
}
