/*
 * Each frame, OnFrame rereads the building, area and enemy models and turns their rectangles and
 * positions into DebugDraw lines; only the rays named through DrawRay are kept between frames.
 * Every outline passes through DrawOutline, which closes a loop of corners, and every circle or
 * sphere through DrawRing, which approximates a circle by chords. OnCreate registers the component
 * in the world, which is how other code reaches it to add rays or circles.
 */
namespace Corvane.Game;

/// <summary>Draws what the rules see: the edge of the view, the building cells, the areas and where each enemy is.</summary>
public sealed class DevelopGizmosHelper : Script
{
    public static readonly Color DEFAULT_COLOR = Color.White;

    private const float DrawHeight = 0.5f;
    /// <summary>
    /// Radians per chord. A full circle of 6.283 takes 63 chords, the last one running only from
    /// about 6.2 to 6.283.
    /// </summary>
    private const float CircleStep = 0.1f;
    private const float EnemyRadius = 0.3f;

    /// <summary>Coarser than a circle's, because a horde has thousands of them.</summary>
    private const float SphereStep = MathF.Tau / 10;

    /// <summary>
    /// Serves both as the offset added to ground shapes and as the point that fixes the plane in
    /// ViewCorner, so the view's edge and the rectangles stay at one height if DrawHeight changes.
    /// </summary>
    private static readonly Vector3 Lift = new(0, DrawHeight, 0);
    private static readonly Color ViewColor = new(0, 1, 0);
    private static readonly Color BuildingAreaColor = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color AreaColor = new(0, 0, 1);
    private static readonly Color EnemyColor = new(1, 0, 0);

    /// <summary>
    /// Entries are replaced or added but not removed, so a caller should reuse a fixed name for a
    /// ray that moves.
    /// </summary>
    private readonly Dictionary<string, GizmosRay> _rayDic = [];

    /// <summary>Null unless the developer aids are placed.</summary>
    public static DevelopGizmosHelper? Instance => World.Current.Find<DevelopGizmosHelper>();

    /// <summary>Draws the ray in every frame, until another is given the same name.</summary>
    public void DrawRay(string name, Ray ray, float distance, Color? color = null) =>
        _rayDic[name] = new GizmosRay(ray, distance, color ?? DEFAULT_COLOR);

    /// <summary>For this frame only.</summary>
    public void DrawCircle(Vector3 origin, float radius, Color color) =>
        DrawRing(origin + Lift, Vector3.UnitX * radius, Vector3.UnitZ * radius, CircleStep, color);

    protected override void OnCreate() => World.Current.Set(this);

    protected override void OnFrame()
    {
        DrawOutline(
            ViewColor,
            ViewCorner(0, 0),
            ViewCorner(0, Screen.Height),
            ViewCorner(Screen.Width, Screen.Height),
            ViewCorner(Screen.Width, 0)
        );
        // The end point is Direction times distance, so distance is a true length only for a unit
        // direction.
        foreach ((Ray ray, float distance, Color color) in _rayDic.Values)
            DebugDraw.Line(ray.Origin, ray.Origin + ray.Direction * distance, color);
        foreach (BuildingAreaData cell in BuildingModel.Instance.BuildingAreaDataList)
            DrawRect(cell.Rect, BuildingAreaColor);
        foreach (AreaModel.AreaData area in AreaModel.Instance.AreaDataList)
            DrawRect(area.Rect, AreaColor);
        foreach (EnemyObject enemy in EnemyModel.Instance.EnemyList)
            DrawSphere(enemy.Position, EnemyRadius, EnemyColor);
    }

    /// <summary>
    /// Casts a ray through the screen point and takes where it meets the horizontal plane at
    /// DrawHeight.
    /// </summary>
    private static Vector3 ViewCorner(float x, float y)
    {
        Ray ray = Camera.Main.ScreenPointToRay(new Vector2(x, y));
        MathUtils.RayCrossPlanePoint(ray, Lift, Vector3.Up, ignorRayDis: true, out Vector3 corner);
        return corner;
    }

    private static void DrawRect(GroundRect rect, Color color)
    {
        (Vector3 min, Vector3 max) = (rect.Min.Flat + Lift, rect.Max.Flat + Lift);
        // The corners go round the edge; another order would draw diagonals. A rect from (0, 0) to
        // (4, 2) gives (0, 0), (0, 2), (4, 2), (4, 0).
        DrawOutline(color, min, min with { Z = max.Z }, max, min with { X = max.X });
    }

    private static void DrawOutline(Color color, params ReadOnlySpan<Vector3> corners)
    {
        // The remainder closes the loop: with four corners, i = 3 joins corner 3 to corner 0.
        for (int i = 0; i < corners.Length; i++)
            DebugDraw.Line(corners[i], corners[(i + 1) % corners.Length], color);
    }

    private static void DrawSphere(Vector3 centre, float radius, Color color)
    {
        (Vector3 x, Vector3 y, Vector3 z) = (Vector3.UnitX * radius, Vector3.UnitY * radius, Vector3.UnitZ * radius);
        // Three rings, one in each coordinate plane, suggest the sphere from any side.
        DrawRing(centre, x, y, SphereStep, color);
        DrawRing(centre, y, z, SphereStep, color);
        DrawRing(centre, z, x, SphereStep, color);
    }

    private static void DrawRing(Vector3 centre, Vector3 across, Vector3 along, float step, Color color)
    {
        // The clamp to a full turn makes the last chord end at the starting point instead of
        // overshooting it.
        for (float angle = 0; angle < MathF.Tau; angle += step)
            DebugDraw.Line(At(angle), At(MathF.Min(angle + step, MathF.Tau)), color);

        // Both axes already carry the radius, so they must be perpendicular and equally long to
        // give a circle.
        Vector3 At(float angle) => centre + across * MathF.Cos(angle) + along * MathF.Sin(angle);
    }

    private sealed record GizmosRay(Ray ray, float distance, Color color);
}
