/*
 * Builds mines and grenades, and the bursts of particles for things that explode. A builder hangs
 * its renderers and emitters on the root it is given and returns nothing. Plain and elite forms
 * meet in a private overload of Mine or Grenade and differ only in what they pass to it. Blasts
 * take their sizes from the hit's radius: the round ones share the layers of Blast, two of them
 * adding a FlameRing, while the mine's and the bomb's put together their own. Body meshes are made
 * once and shared, so a change to one shows on all objects that use it.
 */
using static Corvane.Content.BulletParts;
using static Corvane.Content.EffectLayers;
using static Corvane.Content.Hardware;
using static Corvane.Content.Solids;

namespace Corvane.Content;

/// <summary>Mines and grenades, and a blast of its own shape for everything that explodes.</summary>
internal static class Explosives
{
    private static readonly Color Earth = Color.Hex(0x7A5638);

    /// <summary>
    /// Paint is the only difference between the two mine bodies, so a change of shape in MineBody
    /// reaches both.
    /// </summary>
    private static readonly Mesh PlainMineBody = MineBody(Olive);
    private static readonly Mesh EliteMineBody = MineBody(Gold);
    private static readonly Mesh PlainGrenadeBody = GrenadeBody(Olive);
    private static readonly Mesh EliteGrenadeBody = GrenadeBody(Gold);

    public static void Mine(SceneObject root, Footprint hit) => Mine(root, hit, PlainMineBody);

    public static void EliteMine(SceneObject root, Footprint hit) => Mine(root, hit, EliteMineBody);

    /// <summary>
    /// There is no Footprint to give a duration, so the emitter is added directly and not through
    /// Emit.
    /// </summary>
    public static void MineBuildEffect(SceneObject root) =>
        root.Add(new ParticleEmitter(Dust(0.9f) with { Count = 5 }));

    /// <summary>
    /// The Footprint is not passed on: a grenade has one fixed size, whatever its hit measures.
    /// </summary>
    public static void Grenade(SceneObject root, Footprint hit) => Grenade(root, PlainGrenadeBody, Hue.Wind);

    public static void EliteGrenade(SceneObject root, Footprint hit) => Grenade(root, EliteGrenadeBody, Hue.Fire);

    /// <summary>A round fireball.</summary>
    public static void GrenadeBlast(SceneObject root, Footprint hit) =>
        root.Emit(hit.Seconds, Blast(hit.Radius, fire: hit.Radius * 0.8f));

    /// <summary>A column of fire and earth.</summary>
    public static void MineBlast(SceneObject root, Footprint hit) =>
        root.Emit(
            hit.Seconds,
            Explosion.Scorch(hit.Radius),
            Explosion.Ring(hit.Radius),
            Dust(hit.Radius * 0.8f) with
            {
                Colors = [Earth.Lighter(0.4f)],
            },
            Explosion.Debris(hit.Radius * 2) with
            {
                Spread = (8, 25),
                Size = (0.15f, 0.28f),
                Colors = [Earth],
            },
            Explosion.Fire(hit.Radius * 0.8f) with
            {
                Spread = (0, 14),
                Speed = (6, 42),
            },
            Explosion.Heart(hit.Radius * 0.8f) with
            {
                Count = 5,
                Spread = (0, 8),
                Speed = (2, 30),
            },
            Flash(Glyphs.GoldStar, hit.Radius * 0.55f, height: 0.8f)
        );

    /// <summary>A star in a ring of smoke.</summary>
    public static void BombBlast(SceneObject root, Footprint hit) =>
        root.Emit(
            hit.Seconds,
            Explosion.Scorch(hit.Radius),
            Explosion.Ring(hit.Radius),
            Dust(hit.Radius * 0.8f) with
            {
                Count = 8,
                Colors = [Palette.FireOrange, Explosion.Soot.Lighter(0.35f), Explosion.Soot.Lighter(0.7f)],
            },
            Explosion.Sparks(hit.Radius),
            Flash(Glyphs.GoldStar, hit.Radius * 0.6f, height: 1, seconds: 0.28f) with
            {
                Spin = 120,
            }
        );

    /// <summary>The tanks burst into a ring of the turret's own blue flames.</summary>
    public static void TurretBlast(SceneObject root, Footprint hit) =>
        root.Emit(hit.Seconds, [.. Blast(hit.Radius, fire: hit.Radius * 0.5f), FlameRing(Glyphs.BlueFlame, hit)]);

    /// <summary>
    /// The same make-up as the turret's blast, with orange flames and a slightly larger fireball:
    /// at a radius of 3 the fire measures 1.8, where the turret's measures 1.5.
    /// </summary>
    public static void BarrelBlast(SceneObject root, Footprint hit) =>
        root.Emit(hit.Seconds, [.. Blast(hit.Radius, fire: hit.Radius * 0.6f), FlameRing(Glyphs.Flame, hit)]);

    /// <summary>
    /// Takes two measures so that the fireball can be tighter than the reach. The marks that show
    /// the reach (scorch, ring and sparks) follow radius, and the smoke and flames follow fire. A
    /// grenade of radius 2.5 has a ring of 2.5 round a fire of 2.
    /// </summary>
    private static ParticleLayer[] Blast(float radius, float fire) =>
        [
            Explosion.Scorch(radius),
            Explosion.Ring(radius),
            Explosion.Smoke(fire),
            Explosion.Fire(fire),
            Explosion.Heart(fire),
            Explosion.Sparks(radius),
            Explosion.Flash(fire),
        ];

    /// <summary>
    /// The number of flames grows with the radius, so that a larger ring does not look thin. The
    /// cast drops the fraction: a radius of 2 gives 7 flames, a radius of 3 gives 10, and one below
    /// about 0.28 gives none.
    /// </summary>
    private static ParticleLayer FlameRing(Mesh flame, Footprint hit) =>
        Scatter(flame, (int)(hit.Radius * 3.6f), hit.Radius * 0.95f, hit.Seconds) with
        {
            Offset = Vector3.Up * 0.1f,
            Facing = Facing.Screen,
            Size = (0.7f, 1),
        };

    /// <summary>
    /// The body and the warning lights both run for the hit's seconds. Ring and twinkle share one
    /// rate so that they beat together; change both or they drift apart. The ring goes out to half
    /// the hit's width, so a width of 2 gives a radius of 1.
    /// </summary>
    private static void Mine(SceneObject root, Footprint hit, Mesh body)
    {
        root.Add(new MeshRenderer(body) { ShadowRadius = 0.6f, Motion = Lasting(hit.Seconds) });
        root.Emit(
            hit.Seconds,
            Front(ParticleMeshes.Ring, hit.Width / 2, 0.6f) with
            {
                Rate = 0.8f,
                Colors = [Palette.FireOrange],
            },
            Flash(Glyphs.Twinkle, 0.36f, height: 0.6f, seconds: 0.25f) with
            {
                Rate = 0.8f,
            }
        );
    }

    private static void Grenade(SceneObject root, Mesh body, Hue wake)
    {
        // Body and streak hang on the same lifted child, so that the streak starts at the height
        // of the body and not on the ground.
        SceneObject grenade = root.Lifted(0.45f);
        grenade.Add(
            new MeshRenderer(body)
            {
                ShadowRadius = 0.3f,
                Motion = new() { Spin = new(520, 0, 140) },
            }
        );
        grenade.Streak(wake, width: 0.22f, seconds: 0.3f);
    }

    /// <summary>
    /// Stacked from the ground up: a steel base to 0.14, the painted cap to 0.28 and the lamp on
    /// top. The stripes lie at 0.155, just clear of the base's upper face, because at 0.14 they
    /// would share its plane. Five arcs of 36 degrees cover 180, so stripes and gaps are equally
    /// long. Downward faces are left out, since they rest on the ground or on the piece below.
    /// </summary>
    private static Mesh MineBody(Color paint) =>
        Shape
            .Join(
                Lathe(10, Steel, (0.58f, 0), (0.56f, 0.14f)).Without(-Vector3.Up),
                Strokes.Plain(Palette.FireYellow, Strokes.Arc(0.47f, 36, 0.16f, steps: 1)).At(0, 0.155f, 0).Around(5),
                Lathe(10, paint, (0.4f, 0.14f), (0.33f, 0.28f)).Without(-Vector3.Up),
                Dome(0.16f, Explosion.Ember, sides: 6, bands: 2).At(0, 0.28f, 0).Glowing(0.7f)
            )
            .ToMesh();

    /// <summary>
    /// The band's radius of 0.315 is a little more than the body's 0.3, or it would be hidden
    /// inside. The cap starts at 0.32, below the body's top at 0.375, so that no gap shows between
    /// them.
    /// </summary>
    private static Mesh GrenadeBody(Color paint) =>
        Shape
            .Join(
                Sphere(0.3f, paint, sides: 6).Scaled(1, 1.25f, 1),
                Prism(6, 0.315f, 0.07f, paint.Darker(0.45f)),
                Box(0.2f, 0.2f, 0.2f, Blade).At(0, 0.42f, 0),
                Rod(new(0.08f, 0.5f, 0), new(0.4f, 0.05f, 0), 0.07f, 0.05f, Blade)
            )
            .ToMesh();
}
