namespace Corvane.Engine;

/// <summary>
/// All that a world could draw. Looks are worked out from the time when somebody draws, so the only work in a frame
/// is to note where the few things that leave a trail have been.
/// </summary>
internal sealed class Stage
{
    public Roster<Renderer> Renderers { get; } = [];
    public Roster<PathHistory> Paths { get; } = [];
    public List<Lighting> Lights { get; } = [];
    public List<(Vector3 From, Vector3 To, Color Color)> DebugLines { get; } = [];
    public Dictionary<string, float> ShaderValues { get; } = [];

    public void RecordPaths()
    {
        foreach (PathHistory path in Paths)
            path.Record();
    }
}

/// <summary>Values that every shader can read, as a uniform of the same name.</summary>
public static class ShaderGlobals
{
    public static IReadOnlyDictionary<string, float> Values => World.Current.Get<Stage>().ShaderValues;

    public static void Set(string name, float value) => World.Current.Get<Stage>().ShaderValues[name] = value;
}

public static class DebugDraw
{
    /// <summary>Shows the line in front of everything, for this frame only.</summary>
    public static void Line(Vector3 from, Vector3 to, Color color) =>
        World.Current.Get<Stage>().DebugLines.Add((from, to, color));
}
