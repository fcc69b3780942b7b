/*
 * Builds the electric effects out of a few shared meshes and small functions that return particle
 * layers. Bullets size their layers by the hit's radius or width and run for its seconds, while
 * chains and auras get no Footprint and use fixed numbers. Ball lightning is made of Core and
 * Arcs, and charged ground of a Patch under GroundArcs. A chain is no particle effect: it is a
 * control on the root with one child for each strand, and the control reaches the strands through
 * its chainList.
 */
using Corvane.Game;
using static Corvane.Content.BulletParts;
using static Corvane.Content.EffectLayers;

namespace Corvane.Content;

/// <summary>Everything electric: chains, thunder, charged ground, ball lightning and static rounds.</summary>
internal static class Lightning
{
    /// <summary>
    /// Serves as both the size of the bolt, whose mesh is 1 tall, and the height of the cloud, so
    /// that the bolt always reaches from the ground to the cloud.
    /// </summary>
    private const float CloudHeight = 4.2f;

    /// <summary>
    /// Unlike SkyBolt this one is not stood upright in the mesh, so Storm turns it to the viewer
    /// with Facing.Screen.
    /// </summary>
    private static readonly Mesh Bolt = Glyphs.Bolt(Hue.Thunder).ToMesh();

    /// <summary>Stands upright and faces the camera, which never turns; 1 tall.</summary>
    private static readonly Mesh SkyBolt = Glyphs.Bolt(Hue.Thunder).Scaled(0.32f, 1, 0.5f).Turned(pitch: -90).ToMesh();

    private static readonly Mesh Cloud = Shape
        .Join(
            Solids.Sphere(0.62f, Color.White, sides: 7),
            Solids.Sphere(0.45f, Color.White).At(0.68f, -0.12f, 0).Paired()
        )
        .Glowing(0.4f)
        .ToMesh();

    /// <summary>
    /// The stroke is centred on 0.96 and 0.055 wide, so it ends at 0.9875, and the ring grows out
    /// to just about the hit's radius.
    /// </summary>
    private static readonly Mesh StrikeRing = Strokes
        .Shining(Hue.Cyan, 0.012f, Strokes.Arc(0.96f, 360, 0.055f, steps: 18))
        .ToMesh();
    /// <summary>
    /// A hexagon drawn inside a circle falls short of it along its sides. The scale of 1.05 shares
    /// out the error: at a radius of 2 the corners reach 2.1 and the middles of the sides about
    /// 1.82.
    /// </summary>
    private static readonly Mesh Hexagon = (
        Flats.Disc(1, Palette.FireCyan.WithAlpha(0.08f), sides: 6)
        + Flats.Ring(0.96f, 1, Hue.Cyan.Edge.WithAlpha(0.45f), sides: 6)
    )
        .Scaled(1.05f)
        .ToMesh();

    /// <summary>
    /// The bolt is moved back by 1 before it is scaled, so it ends up 0.65 back. Swapping the two
    /// calls would shift it out of the orb's middle.
    /// </summary>
    private static readonly Mesh Orb = (
        Glyphs.Orb(Hue.Cyan with { Core = Color.Hex(0xC9F6FF) })
        + Glyphs.Bolt(Hue.Thunder).At(0, 0, -1).Scaled(1.1f, 1, 0.65f)
    ).ToMesh();
    private static readonly Mesh Corona = Glyphs.Star(Hue.Thunder, points: 10).ToMesh();

    public static void Chain(SceneObject root) => Chain(root, (Hue.Thunder, 0.24f));

    /// <summary>
    /// Two strands run over the same link, a narrow cyan one and a wider one in the plain chain's
    /// hue. Each bends by itself, because each has its own lightning component.
    /// </summary>
    public static void EliteChain(SceneObject root) => Chain(root, (Hue.Cyan, 0.18f), (Hue.Thunder, 0.28f));

    /// <summary>Crackles for as long as the link shows, and bursts as its damage lands.</summary>
    public static void ChainHit(SceneObject root) =>
        root.Emit(
            ElectricChainEquipment.LinkSeconds + 0.15f,
            Flash(Glyphs.Twinkle, 0.4f, height: 0.9f, seconds: 0.1f) with
            {
                Rate = 10,
            },
            Flash(Corona, 0.7f, height: 0.9f) with
            {
                Delay = ElectricChainEquipment.LinkSeconds,
            }
        );

    // It is spent at its first scan, a few frames after it appears, so it starts at full size.
    public static void Spark(SceneObject root, Footprint hit) =>
        root.Emit(hit.Seconds, Flash(Glyphs.CyanStar, hit.Width * 0.4f, height: 1.4f) with { Growth = [1, 0.8f, 0] });

    /// <summary>
    /// The bolt lives for 0.85 of the hit and the cloud for all of it, so the cloud is the last to
    /// go. The opacity stays at 1 until the final step, which makes the bolt go out suddenly and
    /// not fade slowly.
    /// </summary>
    public static void Thunderclap(SceneObject root, Footprint hit) =>
        root.Emit(
            hit.Seconds,
            Front(StrikeRing, hit.Radius, hit.Seconds),
            new ParticleLayer(SkyBolt)
            {
                Life = hit.Seconds * 0.85f,
                Size = CloudHeight,
                Opacity = [1, 1, 1, 1, 1, 0],
            },
            new ParticleLayer(Cloud, Material.Lit)
            {
                Life = hit.Seconds,
                Offset = Vector3.Up * CloudHeight,
                Size = 0.75f,
                Growth = [0.6f, 1, 1, 1, 0.9f, 0],
            }
        );

    /// <summary>
    /// The dashed ring shows the full reach, and bolts start within 0.8 of it. At 5 a second, each
    /// living 0.13 seconds, there are 0.65 bolts on average, so the field flickers and is often
    /// empty between strikes.
    /// </summary>
    public static void Storm(SceneObject root, Footprint hit) =>
        root.Emit(
            hit.Seconds,
            Patch(Glyphs.DashedRing, hit.Radius, hit.Seconds) with
            {
                Colors = [Hue.Thunder.Edge],
                Spin = 40,
            },
            new ParticleLayer(Bolt)
            {
                Rate = 5,
                Life = 0.13f,
                Offset = Vector3.Up * 0.1f,
                Radius = (0, hit.Radius * 0.8f),
                Facing = Facing.Screen,
                Size = 0.8f,
            }
        );

    public static void PulseField(SceneObject root, Footprint hit) =>
        root.Emit(hit.Seconds, Patch(Hexagon, hit.Radius, hit.Seconds), GroundArcs(hit.Radius, rate: 6));

    public static void Ball(SceneObject root, Footprint hit) =>
        root.Emit(hit.Seconds, Arcs(hit), Core(hit, Orb, 0.45f));

    /// <summary>
    /// The corona is larger than the orb, 0.56 of the radius against 0.34, so that its points stick
    /// out all round. Only the corona spins, since the with applies to that one layer.
    /// </summary>
    public static void BigBall(SceneObject root, Footprint hit) =>
        root.Emit(hit.Seconds, Arcs(hit), Core(hit, Corona, 0.56f) with { Spin = 300 }, Core(hit, Orb, 0.34f));

    public static void ChargedGround(SceneObject root, Footprint hit) =>
        root.Emit(
            hit.Seconds,
            Patch(ParticleMeshes.Glow, hit.Radius, hit.Seconds) with
            {
                Colors = [Palette.FireCyan.WithAlpha(0.6f)],
            },
            GroundArcs(hit.Radius, rate: 7)
        );

    public static void Static(SceneObject root) => Static(root, Glyphs.CyanZigzag, length: 1.1f);

    public static void BigStatic(SceneObject root) => Static(root, Glyphs.YellowZigzag, length: 1.4f);

    // Every shot lays a row of these, so each is the merest flicker.
    public static void StaticTrail(SceneObject root, Footprint hit) =>
        root.Emit(hit.Seconds, GroundArcs(hit.Radius, rate: 4) with { Size = (0.6f, 0.9f) });

    /// <summary>
    /// The emitter is added without a duration, so nothing here ends the aura.
    /// </summary>
    private static void Static(SceneObject root, Mesh zigzag, float length) =>
        root.Add(new ParticleEmitter(Crackle(zigzag, length, rate: 32, height: 0.36f)));

    /// <summary>
    /// Sits at the same height as Arcs, ChestHeight + 0.4. The two have to move together, or the
    /// sparks leave the ball.
    /// </summary>
    private static ParticleLayer Core(Footprint hit, Mesh mesh, float share) =>
        new(mesh)
        {
            Life = hit.Seconds,
            Offset = Vector3.Up * (ChestHeight + 0.4f),
            Facing = Facing.Screen,
            Size = hit.Radius * share,
            Growth = Envelope(hit.Seconds, fall: 0.15f),
        };

    /// <summary>
    /// The length of an arc is the hit's radius itself, so a larger ball throws longer sparks.
    /// </summary>
    private static ParticleLayer Arcs(Footprint hit) =>
        Crackle(Glyphs.YellowZigzag, hit.Radius, rate: 40, ChestHeight + 0.4f) with
        {
            Facing = Facing.Camera,
        };

    /// <summary>
    /// Height 0 and the decal material lay the arcs flat on the ground. Callers can still override
    /// a value, as StaticTrail does with Size. At a rate of 7 and a life of 0.18 seconds about 1.3
    /// arcs show at once.
    /// </summary>
    private static ParticleLayer GroundArcs(float radius, float rate) =>
        Crackle(Glyphs.CyanZigzag, 1.1f, rate, height: 0) with
        {
            Material = Material.Decal,
            Life = 0.18f,
            Radius = (0, radius * 0.6f),
        };

    private static void Chain(SceneObject root, params (Hue Hue, float Width)[] strands)
    {
        // One control serves the whole chain, however many strands there are. It has to exist
        // before the loop, which enters each strand in its chainList.
        ChainLightningControl control = root.Add(new ChainLightningControl());
        foreach ((Hue hue, float width) in strands)
        {
            // A strand gets a child of its own so that its line and its lightning component form a
            // pair, separate from those of the next strand.
            SceneObject strand = root.AddChild("Strand");
            strand.Add(
                new LineRenderer
                {
                    Width = width,
                    Color = hue.Edge.Lighter(0.2f),
                    CoreColor = hue.Core,
                }
            );

            // Three halvings before the displacement is below the detail: eight segments.
            control.chainList.Add(strand.Add(new UVChainLightning { displacement = 7.5f, detail = 1 }));
        }
    }
}
