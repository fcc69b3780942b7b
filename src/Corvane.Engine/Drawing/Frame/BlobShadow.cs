/*
 * Builds the mesh of a soft shadow: a fan fills the evenly dark inner octagon, and a ring of quads
 * around it fades to alpha 0.
 */
namespace Corvane.Engine;

/// <summary>A disc of radius about 1 with an even middle and a soft edge.</summary>
internal static class BlobShadow
{
    private const int Sides = 8;
    private const float Darkness = 0.4f;

    public static Mesh Build()
    {
        List<Vertex> corners = [];
        for (int i = 0; i < Sides; i++)
        {
            if (i >= 2)
                corners.AddRange(Inner(0), Inner(i - 1), Inner(i));
            corners.AddRange(Inner(i), Outer(i), Outer(i + 1), Inner(i), Outer(i + 1), Inner(i + 1));
        }
        return new Mesh(corners);
    }

    private static Vertex Inner(int corner) => Rim(corner, 0.72f, Darkness);

    private static Vertex Outer(int corner) => Rim(corner, 1.15f, 0);

    /// <summary>
    /// The remainder turns corner 8 back into corner 0, so the last quad closes the ring on exactly
    /// equal vertices.
    /// </summary>
    private static Vertex Rim(int corner, float radius, float alpha) =>
        new(Vector3.Forward.TurnedBy(corner % Sides * 360f / Sides) * radius, Vector3.Up, Color.White.WithAlpha(alpha));
}
