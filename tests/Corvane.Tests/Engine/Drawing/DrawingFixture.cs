/*
 * Gives drawing tests a world of their own, a fixed camera and one draw list. Place puts a
 * component into the world, Step advances time, and Draw collects the batches for that moment.
 * PlacesOf goes through Draw, so it sees the current state without a step in between.
 */
using Corvane.Content;

namespace Corvane.Tests;

/// <summary>A bare world under the game's camera, which looks at the origin.</summary>
public abstract class DrawingFixture
{
    protected static readonly Mesh Cube = Solids.Box(1, 1, 1, Color.White).ToMesh();

    private readonly DrawList _list = new();
    private readonly World _world;

    protected DrawingFixture()
    {
        // Property initialisers run before this body, so Machine and Catalog exist here. A derived
        // constructor runs later and can still add to the catalogue.
        _world = Machine.CreateWorld(Catalog);
        Transform camera = new SceneObject("Camera").Add(new Camera()).Transform;
        camera.Position = new Vector3(0, 28.4f, -22.2f);
        camera.LookAt(Vector3.Zero);
    }

    protected HeadlessPlatform Machine { get; } = new();
    protected AssetCatalog Catalog { get; } = new();

    protected T Place<T>(T component, Vector3 position = default)
        where T : Component
    {
        _world.MakeCurrent();
        var owner = new SceneObject(typeof(T).Name);
        // The position is set before the component is added, so the component finds its object
        // already in place.
        owner.Transform.Position = position;
        return owner.Add(component);
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            _world.Step();
    }

    protected IReadOnlyList<Batch> Draw()
    {
        _list.Collect();
        return _list.Batches;
    }

    protected Vector3[] PlacesOf(Mesh mesh) =>
        [
            .. Draw()
                .Where(batch => batch.Mesh == mesh)
                .SelectMany(batch => batch.Instances)
                .Select(one => one.Placement.Translation),
        ];
}
