/*
 * Checks what DrawList hands over for drawing: which meshes are batched and in what order, and
 * what trails and particles look like over time. Tests place components in the fixture's world,
 * advance it with Step and read the result through Draw or PlacesOf. Drawing does not advance
 * time, so the frame counts passed to Step alone decide the ages involved.
 */
namespace Corvane.Tests;

public sealed class DrawListTests : DrawingFixture
{
    [Fact]
    public void ACrowdIsOneBatchOfThoseInViewAndHostileThingsComeLast()
    {
        Place(new MeshRenderer(Cube, Material.Hostile));
        Place(new MeshRenderer(Cube, Material.Glow) { Order = 9 });
        Vector3[] seen = [new(0, 0, 0), new(8, 0, 0), new(-8, 0, 0), new(0, 0, 23), new(0, 0, -13)];
        Vector3[] unseen = [new(14, 0, 0), new(0, 0, 34), new(0, 0, -20), new(0, 60, -50), new(1000)];
        foreach (Vector3 position in seen.Concat(unseen))
            Place(new MeshRenderer(Cube) { ShadowRadius = 1 }, position);
        Place(new MeshRenderer(Cube)).SceneObject.SetActive(false);

        // Collecting once beforehand shows that batches do not pile up, since the counts below
        // would otherwise double. The decals are the shadows of the five visible cubes, and the
        // inactive cube would make a sixth if it were drawn.
        Draw();
        Assert.Equal(
            [(Material.Lit, 5), (Material.Decal, 5), (Material.Glow, 1), (Material.Hostile, 1)],
            Draw().Select(batch => (batch.Material, batch.Instances.Count))
        );
    }

    [Fact]
    public void ATrailNeverJoinsOneUseOfAPooledObjectToTheNext()
    {
        // With no width the corners lie on the path itself, so the smallest X is exactly the
        // oldest point kept. Twelve flown frames fit well within the trail's one second, so old
        // points could not have vanished by age.
        TrailRenderer trail = Place(new TrailRenderer { Seconds = 1, Width = 0 });
        Fly(from: -3);
        Assert.Equal(-3, TailX());

        trail.SceneObject.SetActive(false);
        trail.Transform.Position = new Vector3(1000);
        trail.SceneObject.SetActive(true);
        Fly(from: 0);
        Assert.Equal(0, TailX());

        trail.Emitting = false;
        Fly(from: 1);
        Assert.Empty(Draw());
        trail.Emitting = true;
        Fly(from: 2);
        Assert.Equal(2, TailX());

        void Fly(float from)
        {
            for (int frame = 0; frame < 3; frame++)
            {
                trail.Transform.Position = new Vector3(from + frame * 0.25f, 0, 0);
                Step();
            }
        }

        float TailX() => Assert.Single(Draw()).Corners.Min(corner => corner.Position.X);
    }

    [Fact]
    public void ABurstFollowsGameTimeAndIsOverWithItsDuration()
    {
        var layer = new ParticleLayer(Cube)
        {
            Count = 6,
            Life = (0.4f, 0.5f),
            Speed = 3,
            Spread = (0, 90),
        };
        ParticleEmitter emitter = Place(new ParticleEmitter(layer), new Vector3(1000));
        // Moving the emitter before the first step shows that the burst starts where the emitter
        // is then. At speed 3, 20 frames carry each particle 1 unit from the origin.
        emitter.Transform.Position = Vector3.Zero;
        Step(20);
        Vector3[] places = PlacesOf(Cube);
        Assert.Equal(6, places.Distinct().Count());
        Assert.All(places, place => Assert.Equal(1, place.Length(), 0.001f));

        Time.Scale = 0;
        Step(60);
        Assert.Equal(places, PlacesOf(Cube));

        Time.Scale = 1;
        // Together with the first 20 this makes 31 frames, or 0.517 seconds, just past the longest
        // life of 0.5.
        Step(11);
        Assert.Equal(0.5f, emitter.Duration);
        Assert.Empty(Draw());
        emitter.Play();
        Assert.Equal(6, PlacesOf(Cube).Length);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void ASteadyLayerOutlastsTheDurationOnlyWhenItLoops(bool loops, int alive)
    {
        Place(new ParticleEmitter(new ParticleLayer(Cube) { Rate = 10, Life = 0.5f }) { Duration = 2, Loops = loops });
        // Ten a second living half a second leaves 5 alive. Frame 63 falls midway between two
        // births, which are 6 frames apart, and 60 more reach 2.05 seconds, so a layer that does
        // not loop must have lost its last particles by the Duration of 2.
        Step(63);
        Assert.Equal(5, PlacesOf(Cube).Length);
        Step(60);
        Assert.Equal(alive, PlacesOf(Cube).Length);
    }
}
