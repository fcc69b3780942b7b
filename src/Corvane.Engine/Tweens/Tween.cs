namespace Corvane.Engine;

/// <summary>
/// A value on its way from whatever it is when the tween starts to a goal; made by the methods of <see cref="Tweening"/>.
/// A tween that starts takes over from those already moving the same property, which are cancelled. When its object
/// is deactivated a tween lands on its last value at once and runs no action, so that nothing begun in one use of a
/// panel or pooled object is felt in the next.
/// </summary>
public sealed class Tween : ICompletion
{
    /// <summary>Absorbs rounding in the sum of frames, so that 0.2 s is twelve frames and not thirteen.</summary>
    private const float Tolerance = 1e-4f;

    private readonly TweenHost _host;
    private readonly TweenedProperty _property;
    private readonly float _seconds;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _show;
    private Action? _onStart;
    private Action? _onComplete;
    private Ease _ease;
    private float _elapsed;
    private int _loops = 1;
    private bool _isUnscaled;

    /// <param name="begin">Reads the starting value, and returns what shows a given share of the way.</param>
    internal Tween(SceneObject target, TweenedProperty property, float seconds, Func<Action<float>> begin)
    {
        (_property, _seconds, _begin) = (property, seconds, begin);
        _host = target.Get<TweenHost>() ?? target.Add(new TweenHost());
        _host.Tweens.Add(this);
        Running.Add(this);
    }

    public bool IsDone { get; private set; }

    private static Roster<Tween> Running => World.Current.Get<Roster<Tween>>();

    public Tween Delay(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Keeps going while the game is paused.</summary>
    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    /// <summary>Plays this many times, every other time backwards: 2 is out and back.</summary>
    public Tween Yoyo(int loops)
    {
        _loops = loops;
        return this;
    }

    /// <summary>Runs when the delay is over.</summary>
    public Tween OnStart(Action action)
    {
        _onStart += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Jumps to the end and runs the completion action, unless the tween is over already.</summary>
    public void Complete()
    {
        if (IsDone)
            return;
        Land();
        if (_onComplete is not null)
            Log.Guard(_onComplete);
    }

    /// <summary>Stops where it is and runs no action. What was meant to come back (a yoyo, a shake) is put back.</summary>
    public void Cancel()
    {
        if (IsDone)
            return;
        IsDone = true;
        _host.Tweens.Remove(this);
        Running.Remove(this);
        if (_loops % 2 == 0 || _property == TweenedProperty.Shake)
            _show?.Invoke(0);
    }

    /// <summary>
    /// Whether a tween moves or scales the object or one of its parents, or is waiting to. A shake does not count: it
    /// leaves the object where it was.
    /// </summary>
    public static bool IsMoving(SceneObject target)
    {
        for (Transform? at = target.Transform; at is not null; at = at.Parent)
        {
            if (at.SceneObject.Get<TweenHost>() is not { } host)
                continue;
            foreach (Tween tween in host.Tweens)
            {
                if (tween._property is TweenedProperty.Position or TweenedProperty.Scale)
                    return true;
            }
        }
        return false;
    }

    internal static void AdvanceAll()
    {
        foreach (Tween tween in Running)
            Log.Guard(tween, static tween => tween.Advance());
    }

    internal void Land()
    {
        (_show ??= Begin())(_loops % 2);
        Cancel();
    }

    private void Advance()
    {
        if (!_host.IsLive)
        {
            Land();
            return;
        }

        float delta = _isUnscaled ? Time.UnscaledDelta : Time.Delta;
        _elapsed += delta;
        if (delta == 0 || _elapsed < Tolerance)
            return;
        if (_show is null)
        {
            _show = Begin();
            _onStart?.Invoke();
        }

        if (_elapsed + Tolerance >= _seconds * _loops)
            Complete();
        else if (!IsDone)
            _show(_ease.At(1 - MathF.Abs(_elapsed / _seconds % 2 - 1)));
    }

    private Action<float> Begin()
    {
        foreach (Tween other in _host.Tweens)
        {
            if (other._property == _property && other._show is not null)
                other.Cancel();
        }
        return _begin();
    }
}

internal enum TweenedProperty
{
    Position,
    Scale,
    Size,
    Color,
    Alpha,
    Shake,
}

/// <summary>Added to an object by its first tween, to learn the very moment at which the object is deactivated.</summary>
internal sealed class TweenHost : Component
{
    public Roster<Tween> Tweens { get; } = [];

    protected override void OnDisable()
    {
        foreach (Tween tween in Tweens)
            tween.Land();
    }
}
