/*
 * Moves thrown bodies, then walkers, against obstacles brought up to date at the start of the
 * step.
 */
namespace Corvane.Engine;

internal sealed class PhysicsWorld
{
    public static PhysicsWorld Instance => World.Current.Get<PhysicsWorld>();

    public Roster<RigidBody> MovingBodies { get; } = [];
    public List<Walker> Walkers { get; } = [];

    public void Step(float delta)
    {
        ObstacleMap obstacles = ObstacleMap.Instance;
        obstacles.Refresh();

        foreach (RigidBody body in MovingBodies)
            body.Step(obstacles, delta);

        for (int i = 0; i < Walkers.Count; i++)
        {
            // Each pair meets once, at its earlier walker, so a walker has taken all its shoves
            // before its own step slides it out of obstacles.
            for (int j = i + 1; Walkers[i].KeepsApart && j < Walkers.Count; j++)
            {
                if (Walkers[j].KeepsApart)
                    Walkers[i].Jostle(Walkers[j]);
            }
            Walkers[i].Step(obstacles);
        }
    }
}
