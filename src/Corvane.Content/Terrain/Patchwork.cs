namespace Corvane.Content;

/// <summary>A shape, and where on a tile its origin goes.</summary>
internal readonly record struct Piece(Shape Shape, Vector3 Place);

/// <summary>A tile's many small pieces, merged into one mesh for each plot: few to draw, and those out of view are culled.</summary>
internal sealed class Patchwork(IEnumerable<Piece> pieces)
{
    private const float PlotSize = 8;

    private readonly (Vector3 Centre, Mesh Mesh)[] _plots =
    [
        .. from piece in pieces
        group piece by CentreOfPlot(piece.Place) into plot
        select (plot.Key, Shape.Join(plot.Select(piece => piece.Shape.At(piece.Place - plot.Key))).ToMesh()),
    ];

    public void AddTo(SceneObject root)
    {
        foreach ((Vector3 centre, Mesh mesh) in _plots)
        {
            SceneObject plot = root.AddChild("Plot");
            plot.Transform.LocalPosition = centre;
            plot.Add(new MeshRenderer(mesh));
        }
    }

    private static Vector3 CentreOfPlot(Vector3 place) =>
        new Vector3(MathF.Floor(place.X / PlotSize) + 0.5f, 0, MathF.Floor(place.Z / PlotSize) + 0.5f) * PlotSize;
}
