namespace Corvane.Engine;

/// <summary>The light of a place. The one that was enabled last lights the scene.</summary>
public sealed class Lighting : Component
{
    private static readonly Lighting Daylight = new();

    public static Lighting Current => World.Current.Get<Stage>().Lights.LastOrDefault() ?? Daylight;

    /// <summary>Multiplies the colour of a face that is turned to the sun.</summary>
    public Color Sun { get; init; } = Color.Hex(0xFFF8EA);

    /// <summary>Multiplies the colour of a face that is turned away; shadows are a deeper tone of it.</summary>
    public Color Shade { get; init; } = Color.Hex(0x8C7CC0);

    /// <summary>Veils the far end of the view, by its alpha.</summary>
    public Color Haze { get; init; } = Color.Hex(0xFFE9C4, 0.25f);

    public Vector3 TowardsSun { get; init; } = new Vector3(-0.5f, 0.8f, -0.33f).Normalized;

    protected override void OnEnable() => World.Current.Get<Stage>().Lights.Add(this);

    protected override void OnDisable() => World.Current.Get<Stage>().Lights.Remove(this);
}
