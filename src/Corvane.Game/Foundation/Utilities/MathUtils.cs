namespace Corvane.Game;

/// <summary>Small geometry. Bounds are inclusive, and a test that finds no crossing leaves its point at zero.</summary>
public static class MathUtils
{
    public static bool IsInBounds(Vector3 pos, Bounds box) =>
        IsInBoundsXZ(pos, box) && pos.Y >= box.Min.Y && pos.Y <= box.Max.Y;

    public static bool IsInBoundsXZ(Vector3 pos, Bounds box) =>
        pos.X >= box.Min.X && pos.X <= box.Max.X && pos.Z >= box.Min.Z && pos.Z <= box.Max.Z;

    public static Vector3 CalBoundsCenter(Vector3 max, Vector3 min) => min + (max - min) * 0.5f;

    /// <summary>The ray must run against the normal.</summary>
    /// <param name="ignorRayDis">False ends the ray at the length of its direction.</param>
    public static bool RayCrossPlanePoint(
        Ray ray,
        Vector3 planePoint,
        Vector3 planeNormal,
        bool ignorRayDis,
        out Vector3 point
    )
    {
        Vector3 normal = planeNormal.Normalized;
        Vector3 direction = ray.Direction.Normalized;
        float approach = Vector3.Dot(normal, direction);
        float distance = Vector3.Dot(normal, planePoint - ray.Origin) / approach;

        bool crosses = approach < 0 && (ignorRayDis || distance <= ray.Direction.Length());
        point = crosses ? ray.Origin + direction * distance : default;
        return crosses;
    }

    /// <summary>The first point of the ray that is in the circle, which may be its origin.</summary>
    /// <param name="ignorRayDis">False ends the ray at the length of its direction.</param>
    public static bool RayCrossCirclePoint(
        Vector2 rayOrigin,
        Vector2 rayDirect,
        Vector2 circleOrigin,
        float radius,
        bool ignorRayDis,
        out Vector2 point
    )
    {
        Vector2 toCentre = circleOrigin - rayOrigin;
        float outside = toCentre.LengthSquared() - radius * radius;
        point = rayOrigin;
        if (outside <= 0)
            return true;

        float length = rayDirect.Length();
        Vector2 direction = length > SpaceMath.Epsilon ? rayDirect / length : default;
        float along = Vector2.Dot(toCentre, direction);
        float distance = along - MathF.Sqrt(along * along - outside);

        // A miss makes the distance not a number, which fails the test like a circle behind the origin.
        bool crosses = distance >= 0 && (ignorRayDis || distance <= length);
        point = crosses ? rayOrigin + direction * distance : default;
        return crosses;
    }

    public static bool LineCrossLinePoint(
        Vector2 line1Origin,
        Vector2 line1Direct,
        Vector2 line2Origin,
        Vector2 line2Direct,
        out Vector2 point
    )
    {
        float cross = Vector2.Cross(line1Direct, line2Direct);
        point =
            cross == 0
                ? default
                : line1Origin + line1Direct * (Vector2.Cross(line2Origin - line1Origin, line2Direct) / cross);
        return cross != 0;
    }

    public static bool RayCrossSegmentPoint(
        Vector2 rayOrigin,
        Vector2 rayDirect,
        Vector2 segSPoint,
        Vector2 segEPoint,
        out Vector2 point
    )
    {
        Vector2 segment = segEPoint - segSPoint;
        bool crosses =
            LineCrossLinePoint(rayOrigin, rayDirect, segSPoint, segment, out Vector2 crossing)
            && Vector2.Dot(crossing - rayOrigin, rayDirect) >= 0
            && Vector2.Dot(crossing - segSPoint, segment) >= 0
            && Vector2.Distance(crossing, segSPoint) <= segment.Length();
        point = crosses ? crossing : default;
        return crosses;
    }
}
