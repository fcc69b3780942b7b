namespace Corvane.Engine;

/// <summary>A progress bar: it spans <paramref name="fill"/> over a part of that rectangle's parent.</summary>
public sealed class Slider(UiRect fill) : Widget
{
    /// <summary>Kept between 0 and 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = value > 0 ? MathF.Min(value, 1) : 0;
            SpanFill();
        }
    }

    protected override void OnCreate() => SpanFill();

    private void SpanFill() => fill.AnchorMax = fill.AnchorMax with { X = Value };
}
