/*
 * Draws enemy shots and the three stages of the boss's bomb. Both shots go through Shot and differ
 * only in their mesh. For the bomb, Sign marks the square during the warning, the mark that Bomb
 * carries takes over shortly before the sign ends, and Blast fills the square while it hurts. All
 * three take their square from Square, so they agree in size, and their timing rests on constants
 * of the scripts that run the attack.
 */
using Corvane.Game;
using static Corvane.Content.EffectLayers;

namespace Corvane.Content;

/// <summary>All that can hurt the squad from afar: hot pink with a white core, and painted over everything else.</summary>
internal static class HostileFire
{
    public const string BlastAddress = "BossBombBlast";

    private const float WarningSeconds = AIBulletBossBombBulletMove.WarningSeconds;

    /// <summary>Timers come due on whole frames, so a mark outlasts its turn a little rather than leave a gap.</summary>
    private const float Overlap = 0.05f;

    private const float BlastSeconds = AIBulletBossBombExplodeAttack.Lifetime + Overlap;

    /// <summary>
    /// The meshes below read this while the class initialises, so it has to come first.
    /// </summary>
    private static readonly Hue Pink = Hue.Hostile;
    /// <summary>
    /// Flat layers are listed from the bottom up: the white disc comes first and shows only as a
    /// rim around the orb.
    /// </summary>
    private static readonly Mesh Ball = (Flats.Disc(1.16f, Color.White, sides: 12) + Glyphs.Orb(Pink)).ToMesh();
    private static readonly Mesh SpikedBall = (
        Flats.Star(8, 1.05f, 1.55f, Color.White) + Flats.Star(8, 0.9f, 1.35f, Pink.Edge) + Glyphs.Orb(Pink)
    ).ToMesh();
    private static readonly Mesh Flame = Glyphs.Tongue(Pink with { Body = Pink.Body.Lighter(0.3f) }).ToMesh();
    private static readonly Mesh Star = Glyphs.Star(Pink, points: 9).ToMesh();

    /// <summary>
    /// The lathe is drawn upwards from its point and then laid down by the pitch, which puts the
    /// nose ahead at Z 0.4 and the tail at -2.2, among the fins.
    /// </summary>
    private static readonly Mesh Rocket = Shape
        .Join(
            Solids.Slab(0.1f, Pink.Edge, (0, -1.2f), (0.95f, -2.3f), (-0.95f, -2.3f)),
            Solids
                .Lathe(6, Pink.Body, (0, -0.4f), (0.55f, 0.5f), (0.5f, 1.6f), (0.25f, 2.2f))
                .Graded(Pink.Core, Pink.Body)
                .Turned(pitch: -90)
        )
        .ToMesh();

    // Squares of side 1.
    private static readonly Mesh Fill = Flats.Rectangle(1, 1, Color.White).ToMesh();
    /// <summary>
    /// The darker frame is wider on both sides, so it outlines the brighter one that is laid over
    /// it.
    /// </summary>
    private static readonly Mesh Border = (Frame(0.44f, 0.515f, Pink.Edge) + Frame(0.45f, 0.5f, Pink.Body)).ToMesh();
    private static readonly Mesh Sights = Shape
        .Join(
            Flats.Ring(0.15f, 0.2f, Pink.Core, sides: 16),
            Flats.Rectangle(0.045f, 0.2f, Pink.Core).At(0, 0, 0.2f).Around(4),
            Flats.Disc(0.04f, Pink.Core, sides: 6)
        )
        .ToMesh();

    public static void EnemyShot(SceneObject root, Footprint hit) => Shot(root, hit, Ball);

    public static void BossShot(SceneObject root, Footprint hit) => Shot(root, hit, SpikedBall);

    /// <summary>The square fills up from its middle, and is full when the bomb starts to fall.</summary>
    public static void Sign(SceneObject root)
    {
        // Twice the warning, because growth keys are spread evenly over a life: the middle key of
        // 0, 1, 1 then falls exactly at WarningSeconds. A warning of 1 second would give a life of
        // 2 and a full square after 1.
        ParticleLayer fill = Square(Fill, WarningSeconds * 2);
        // Turns the envelope around: key 0 becomes 1.25 and key 1 becomes 1, so the border starts
        // a quarter too large and closes in on the square.
        float[] opening = [.. Envelope(fill.Life.Max).Select(key => float.Lerp(1.25f, 1, key))];
        root.Add(
            new ParticleEmitter(
                fill with
                {
                    Colors = [Pink.Body],
                    Opacity = [0.3f],
                },
                fill with
                {
                    Colors = [Pink.Body],
                    Growth = [0, 1, 1],
                    Opacity = [0.45f],
                },
                fill with
                {
                    Mesh = Border,
                    Growth = opening,
                },
                fill with
                {
                    Mesh = Sights,
                }
            )
        );
    }

    /// <summary>The sign goes when the fall begins, so the bomb keeps the square marked for the rest of the way.</summary>
    public static void Bomb(SceneObject root, Footprint hit)
    {
        root.Add(new MeshRenderer(Rocket, Material.Hostile));
        root.Add(
            new TrailRenderer
            {
                Colors = [Pink.Core, Pink.Body, Pink.Body.WithAlpha(0)],
                Width = 0.7f,
                Seconds = 0.08f,
                Material = Material.Hostile,
            }
        );

        // Starts 0.05 seconds before the warning is over, so that the square is never unmarked. As
        // in Sign, the doubled life puts the middle keys at hit.Seconds, after which they hold.
        ParticleLayer fill = Square(Fill, hit.Seconds * 2) with { Delay = WarningSeconds - Overlap };
        // A child of its own, since KeptOnGround overwrites its transform and must not touch that
        // of the falling root.
        SceneObject mark = root.AddChild("Mark");
        mark.Add(new KeptOnGround());
        mark.Add(
            new ParticleEmitter(
                fill with
                {
                    Colors = [Pink.Body],
                    Opacity = [0.6f, 1, 1],
                },
                fill with
                {
                    Mesh = Border,
                },
                fill with
                {
                    Mesh = Sights,
                    Growth = [1, 1.5f, 1.5f],
                }
            )
        );
    }

    /// <summary>It hurts to its last frame, so the square only fades at the very end.</summary>
    public static void Blast(SceneObject root, Footprint hit)
    {
        // Ten keys make nine equal steps, so the square stays solid for eight ninths of its life
        // and fades in the last.
        ParticleLayer fill = Square(Fill, BlastSeconds) with { Opacity = [1, 1, 1, 1, 1, 1, 1, 1, 1, 0] };
        root.Emit(
            BlastSeconds,
            fill with
            {
                Colors = [Pink.Core, Pink.Body, Pink.Body, Pink.Body],
            },
            fill with
            {
                Mesh = Border,
            },
            Flames(0, rate: 45, size: 0.7f) with
            {
                Mesh = Flame,
                Material = Material.Hostile,
                Life = (0.25f, 0.32f),
                Offset = Vector3.Up * -0.3f,
                Box = new Vector3(hit.Width, 0, hit.Width) * 0.75f,
                Gravity = -8,
            },
            Flash(Star, hit.Width * 0.65f, height: 0.4f, seconds: 0.22f) with
            {
                Material = Material.Hostile,
            }
        );
    }

    /// <summary>
    /// The ball is a particle so that it can face the camera and spin. Its size is half the hit
    /// box's width, which puts radius 1 of the mesh on the edge of the box: at a width of 0.5, the
    /// white rim of Ball reaches 0.29.
    /// </summary>
    private static void Shot(SceneObject root, Footprint hit, Mesh ball)
    {
        root.Add(
            new TrailRenderer
            {
                Colors = [Pink.Body, Pink.Body.WithAlpha(0)],
                Width = hit.Width * 0.8f,
                Seconds = 0.24f,
                Material = Material.Hostile,
            }
        );
        root.Add(
            new ParticleEmitter(
                new ParticleLayer(ball, Material.Hostile)
                {
                    Life = hit.Seconds,
                    Facing = Facing.Camera,
                    Spin = 240,
                    Size = hit.Width / 2,
                    Growth = Envelope(hit.Seconds, rise: 0.05f, fall: 0.08f),
                }
            )
        );
    }

    /// <summary>
    /// Asks for the blast's width whichever stage calls, as that is the area that will hurt.
    /// Without a bullet row for the blast, this throws.
    /// </summary>
    private static ParticleLayer Square(Mesh mesh, float seconds) =>
        new(mesh, Material.HostileDecal) { Life = seconds, Size = Footprint.Of(BlastAddress).Width };

    /// <summary>
    /// A ring of four sides has its corners, not its sides, at the given radius. Scaling by the
    /// root of 2 moves the sides there, so an outer 0.5 gives a square of side 1, like Fill.
    /// </summary>
    private static Shape Frame(float inner, float outer, Color color) =>
        Flats.Ring(inner, outer, color, sides: 4).Scaled(MathF.Sqrt(2));

    /// <summary>Lies level under a bomb, which dives nose first from too high to be in view.</summary>
    private sealed class KeptOnGround : Script
    {
        /// <summary>
        /// Sets world values on every frame, which undoes the dive and tilt inherited from the
        /// bomb. It needs a parent, so it can't sit on a root.
        /// </summary>
        protected override void OnFrame() =>
            (Transform.Position, Transform.Rotation) = (Transform.Parent!.Position.Flat, Quaternion.Identity);
    }
}
