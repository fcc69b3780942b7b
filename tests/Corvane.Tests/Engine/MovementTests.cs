/*
 * Checks the physics and navigation that move bodies, walkers and agents about a flat ground. The
 * constructor builds the navigation surface while the ground is still bare, and the tests then add
 * obstacles with Rock and movers with Place. Run steps the world at 60 frames a second, calling an
 * optional action before each step. Movers carry a capsule of the shared Radius, which sets how
 * near they come to a rock or to each other.
 */
namespace Corvane.Tests;

public sealed class MovementTests
{
    private const float Radius = 0.4f;

    private readonly World _world = new HeadlessPlatform().CreateWorld();

    public MovementTests() => new SceneObject("Ground").Add(new NavSurface()).Build();

    /// <summary>
    /// With 120 along X, a mass of 2 and a step of 1/60 second: Force gives 120 / 60 / 2 = 1,
    /// Acceleration 120 / 60 = 2, Impulse 120 / 2 = 60, and VelocityChange the full 120. The
    /// velocity changes at once, without a step.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 1)]
    [InlineData(ForceMode.Acceleration, 2)]
    [InlineData(ForceMode.Impulse, 60)]
    [InlineData(ForceMode.VelocityChange, 120)]
    public void ForceModesWeighMassAndTimeAsNamed(ForceMode mode, float speed)
    {
        RigidBody body = Place(Vector3.Zero, new RigidBody { Mass = 2 });
        body.AddForce(new Vector3(120, 0, 0), mode);
        Assert.Equal(speed, body.Velocity.X, 1e-3f);
    }

    [Fact]
    public void AThrownBodyLandsAndAShovedOneStopsAtARock()
    {
        Rock(new Vector3(3, 0, 0), new Vector3(2, 1, 4));
        RigidBody thrown = Place(new Vector3(0, 0, 10), new RigidBody());
        RigidBody shoved = Place(Vector3.Zero, new RigidBody { Drag = 5 });
        thrown.AddForce(Vector3.Up * 10, ForceMode.VelocityChange);
        shoved.AddForce(Vector3.UnitX * 30, ForceMode.VelocityChange);

        // Half a second at speed 10 would reach 5 without gravity, and about 3.8 under 9.8, so the
        // range asks for a stronger pull.
        Run(30);
        Assert.InRange(thrown.Transform.Position.Y, 2, 3);
        Run(90);
        Assert.Equal(new Vector3(0, 0, 10), thrown.Transform.Position);
        // The rock's near face is at 3 - 1 = 2, and the capsule's centre stops one radius short of
        // it. Without the rock, a speed of 30 against a drag of 5 would carry the body about 6.
        Assert.Equal(2 - Radius, shoved.Transform.Position.X, 1e-3f);
    }

    [Fact]
    public void AnEnclosureLetsAWalkerInButNotOut()
    {
        new SceneObject("Wall").Add(new Enclosure { HalfSize = 5 });
        Walker walker = Place(new Vector3(-8, 0, 0), new Walker());
        // The 200 pushes of 0.1 would take the walker from -8 to 12. It crosses the edge at -5
        // freely and is held at 5, measured at its centre and not at its radius.
        Run(200, () => walker.Transform.Position += Vector3.UnitX * 0.1f);
        Assert.Equal(5, walker.Transform.Position.X);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(45)]
    public void AnAgentFindsItsWayOutOfADeadEnd(float yaw)
    {
        // The three rocks form a pocket open towards the agent, and the straight way to the goal
        // leads into it. The yaws repeat the layout off the axes. Twenty seconds at speed 3 allow
        // 60 units for a straight distance of 16, which leaves room for the detour.
        Rock(Vector3.Zero, new Vector3(8, 1, 1), yaw);
        Rock(new Vector3(-4, 0, -2).TurnedBy(yaw), new Vector3(1, 1, 5), yaw);
        Rock(new Vector3(4, 0, -2).TurnedBy(yaw), new Vector3(1, 1, 5), yaw);
        NavAgent agent = Place(new Vector3(0, 0, -10).TurnedBy(yaw), new NavAgent { Speed = 3, TurnSpeed = 360 });
        Vector3 goal = new Vector3(0, 0, 6).TurnedBy(yaw);

        agent.SetDestination(goal);
        Run(1200);

        Assert.InRange(Vector3.Distance(goal, agent.Transform.Position), 0, 0.2f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void AHordeFlowsRoundRocksAndPacksWithoutSinkingIntoItself()
    {
        for (int yaw = 0; yaw < 360; yaw += 60)
            Rock((Vector3.Forward * 14).TurnedBy(yaw), new Vector3(3));
        NavAgent[] horde =
        [
            .. Enumerable
                .Range(0, 400)
                .Select(_ => (Vector3.Forward * Rng.Rules.Range(12f, 30f)).TurnedBy(Rng.Rules.Range(0f, 360f)))
                .Select(place => Place(place, new NavAgent { Speed = 3 })),
        ];

        Run(1200, () => Array.ForEach(horde, agent => agent.SetDestination(Vector3.Zero)));

        Vector3[] places = [.. horde.Select(agent => agent.Transform.Position)];
        // The 400 circles of radius 0.4 cover about 201 square units, and a circle of radius 12
        // has about 452, so the pack fits.
        Assert.All(places, place => Assert.InRange(place.Length(), 0, 12));
        // The one match allowed is the agent itself, at distance 0. Touching capsules are two
        // radii apart, so neighbours may overlap by up to half of that.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < Radius));
    }

    private static T Place<T>(Vector3 position, T component)
        where T : Component
    {
        var thing = new SceneObject("Thing");
        thing.Transform.Position = position;
        thing.Add(new CapsuleCollider { Radius = Radius });
        return thing.Add(component);
    }

    private static void Rock(Vector3 position, Vector3 size, float yaw = 0)
    {
        var rock = new SceneObject("Rock");
        (rock.Transform.Position, rock.Transform.Rotation) = (position, Quaternion.FromYaw(yaw));
        rock.Add(new BoxCollider { Size = size, IsObstacle = true });
    }

    private void Run(int frames, Action? eachFrame = null)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            eachFrame?.Invoke();
            _world.Step();
        }
    }
}
