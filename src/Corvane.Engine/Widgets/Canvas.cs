namespace Corvane.Engine;

/// <summary>
/// The root of a tree of widgets, as large as the <see cref="Screen"/>. Children are drawn over their parent, and
/// later siblings over earlier ones.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>The live canvases, bottom first.</summary>
    public static Roster<Canvas> AllIn(World world) => world.Get<Roster<Canvas>>();

    protected override void OnCreate() => Rect.Stretch();

    protected override void OnEnable() => AllIn(World.Current).Add(this);

    protected override void OnDisable() => AllIn(World.Current).Remove(this);
}
