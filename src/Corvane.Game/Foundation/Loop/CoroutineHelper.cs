namespace Corvane.Game;

/// <summary>The host of frame-stepped tasks for objects that are not components. It is never deactivated.</summary>
public sealed class CoroutineHelper : Component
{
    public static CoroutineHelper Instance => World.Current.Find<CoroutineHelper>()!;

    protected override void OnCreate() => World.Current.Set(this);
}
