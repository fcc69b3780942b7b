/*
 * Builds samples of solid and flat shapes, turns them into meshes and checks the normal of each
 * vertex. Solids must face away from the origin and flats straight up.
 */
using Corvane.Content;

namespace Corvane.Tests;

public sealed class SolidsTests
{
    // Back faces are not drawn, so a shape that is inside out looks hollow or vanishes.
    [Fact]
    public void FacesLookOutwards()
    {
        Color white = Color.White;
        Shape[] solids =
        [
            Solids.BevelledBox(1, 2, 3, 0.2f, white),
            Solids.Box(1, 1, 1, white).Tapered(0.5f, 0).Mirrored(),
            Solids.Sphere(1, white),
            Solids.Rod(Vector3.One, -Vector3.One, 0.3f, 0, white),
            Solids.Slab(0.2f, white, (0, 1), (1, -1), (-1, -1)),
            Solids.Rock(1, white, seed: 1),
        ];
        Shape[] flats =
        [
            Flats.Rectangle(1, 2, white),
            Flats.Ring(1, 2, white),
            Flats.Star(5, 1, 2, white),
            Flats.Blot(1, white, seed: 1),
        ];

        // This relies on the origin lying inside the solid. On a box from -0.5 to 0.5, a corner on
        // the right face with normal (1, 0, 0) gives 0.5, and an inverted normal gives -0.5.
        Assert.All(
            solids,
            shape => AssertEveryVertex(shape, vertex => Vector3.Dot(vertex.Normal, vertex.Position) > 0)
        );
        Assert.All(flats, shape => AssertEveryVertex(shape, vertex => vertex.Normal == Vector3.Up));
    }

    private static void AssertEveryVertex(Shape shape, Func<Vertex, bool> holds)
    {
        Vertex[] vertices = shape.ToMesh().Vertices.ToArray();
        // Assert.All passes on an empty list, so a shape without vertices has to be caught here.
        Assert.NotEmpty(vertices);
        Assert.All(vertices, vertex => Assert.True(holds(vertex)));
    }
}
