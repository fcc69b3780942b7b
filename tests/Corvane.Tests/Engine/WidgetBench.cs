/*
 * Gives widget tests a world with one canvas, and ways to add rectangles, step time and click. The
 * test framework calls Dispose after a test, so an error logged at any point fails that test at
 * its end, even if its own checks passed.
 */
namespace Corvane.Tests;

/// <summary>A bare world with one canvas. Nothing may log an error in it.</summary>
public abstract class WidgetBench : IDisposable
{
    protected WidgetBench()
    {
        World = Machine.CreateWorld();
        Root = new SceneObject("Canvas").Add(new Canvas()).Rect;
    }

    protected static Vector2 Middle => UiFrame.WholeScreen.Center;

    protected HeadlessPlatform Machine { get; } = new();
    protected World World { get; }
    protected UiRect Root { get; }

    public void Dispose()
    {
        Assert.Empty(Machine.Log.Errors);
        GC.SuppressFinalize(this);
    }

    protected static UiRect AddRect(UiRect parent, float width = 200, float height = 100)
    {
        UiRect rect = UiRect.Of(parent.SceneObject.AddChild("Widget"));
        rect.Size = new Vector2(width, height);
        return rect;
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            World.Step();
    }

    protected void Click(Vector2 point)
    {
        // Press and release both arrive before the same step, so a click must register without a
        // frame between them.
        World.Pointer.Press(point);
        World.Pointer.Release(point);
        Step();
    }
}
