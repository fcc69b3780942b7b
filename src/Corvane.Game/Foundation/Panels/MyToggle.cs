namespace Corvane.Game;

/// <summary>A toggle that tells a click by the player from a change by code.</summary>
public sealed class MyToggle : Toggle
{
    public Action? onClick;

    protected override void OnClick()
    {
        base.OnClick();
        onClick?.Invoke();
    }
}
