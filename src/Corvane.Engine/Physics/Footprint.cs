namespace Corvane.Engine;

/// <summary>The turned rectangle that an obstacle covers on the ground.</summary>
/// <param name="Across">The unit vector along its own X axis.</param>
internal readonly record struct Footprint(Vector2 Centre, Vector2 Across, Vector2 HalfSize)
{
    private Vector2 Along => new(-Across.Y, Across.X);

    /// <summary>Half the size of the unturned rectangle round it.</summary>
    public Vector2 Reach => Vector2.Abs(Across) * HalfSize.X + Vector2.Abs(Along) * HalfSize.Y;

    public static Footprint Of(BoxCollider box) =>
        new(
            box.Transform.ToWorld(box.Center).XZ,
            Vector2.Normalize(Vector3.Transform(Vector3.UnitX, box.Transform.Rotation).XZ),
            (box.Size * box.Transform.Scale).XZ / 2
        );

    public bool Contains(Vector2 point, float margin) =>
        Vector2.LessThanAll(Vector2.Abs(ToLocal(point - Centre)), HalfSize + new Vector2(margin));

    /// <summary>The nearest place for a circle that does not overlap this.</summary>
    public Vector2 PushOut(Vector2 point, float radius)
    {
        Vector2 local = ToLocal(point - Centre);
        Vector2 outside = local - Vector2.Clamp(local, -HalfSize, HalfSize);
        float distanceSquared = outside.LengthSquared();
        if (distanceSquared >= radius * radius)
            return point;

        Vector2 push;
        if (distanceSquared > 0)
        {
            push = outside * (radius / MathF.Sqrt(distanceSquared) - 1);
        }
        else
        {
            Vector2 exit = Vector2.CopySign(HalfSize + new Vector2(radius), local) - local;
            push = MathF.Abs(exit.X) < MathF.Abs(exit.Y) ? exit with { Y = 0 } : exit with { X = 0 };
        }
        return point + Across * push.X + Along * push.Y;
    }

    /// <summary>Whether the stretch from the point to point + offset comes within the margin.</summary>
    public bool Crosses(Vector2 point, Vector2 offset, float margin)
    {
        Vector2 half = HalfSize + new Vector2(margin);
        Vector2 halfStretch = ToLocal(offset) / 2;
        Vector2 middle = ToLocal(point - Centre) + halfStretch;
        Vector2 extent = Vector2.Abs(halfStretch);
        return Vector2.LessThanAll(Vector2.Abs(middle), half + extent)
            && MathF.Abs(Vector2.Cross(middle, halfStretch)) < half.X * extent.Y + half.Y * extent.X;
    }

    private Vector2 ToLocal(Vector2 offset) => new(Vector2.Dot(offset, Across), Vector2.Dot(offset, Along));
}
