namespace Corvane.Content;

/// <summary>Shows an attack of a boss before it lands. A warning only watches: it changes nothing in the fight.</summary>
internal abstract class BossWarning(EnemyScript body) : Script
{
    /// <summary>How long before an attack begins its warning starts to show.</summary>
    private const float NoticeSeconds = 0.7f;

    protected static readonly Color Wash = Palette.Hostile.WithAlpha(0.22f);

    protected EnemyObject? Boss => body.Combat as EnemyObject;

    /// <summary>From 0, while the attack is still far off, to 1 as it begins.</summary>
    protected static float Imminence(float secondsToAttack) => Math.Clamp(1 - secondsToAttack / NoticeSeconds, 0, 1);

    protected static void Show(MeshRenderer mark, float opacity) =>
        (mark.Enabled, mark.Tint) = (opacity > 0, Color.White.WithAlpha(opacity));

    /// <summary>From 0 to 1 through the clip; null while another is playing.</summary>
    protected float? ProgressOf(string clip) =>
        Boss?.AnimInst is { CurrentClip: { } playing } player && playing.Name == clip
            ? (float)player.Frame / playing.FrameCount
            : null;
}

/// <summary>The very box that the swing hits. It fills up during the wind-up, and is full as the blow lands.</summary>
internal sealed class SwingWarning(EnemyScript body) : BossWarning(body)
{
    private const float Blow = AIFightingBossAttack.WindUpShare;
    private const float Edge = 0.035f;

    private static readonly Mesh Outline = (
        Flats.Rectangle(1, 1, Wash) + Flats.Rectangle(1, Edge, Palette.Hostile).At(0, 0, (1 - Edge) / 2).Around(4)
    ).ToMesh();

    private static readonly Mesh Filling = Flats.Rectangle(1, 1, Palette.Hostile.WithAlpha(0.4f)).ToMesh();

    private MeshRenderer _box = null!;
    private MeshRenderer _fill = null!;

    protected override void OnCreate()
    {
        _box = SceneObject.AddChild("SwingBox").Add(new MeshRenderer(Outline, Material.HostileDecal));
        _fill = _box.SceneObject.AddChild("Fill").Add(new MeshRenderer(Filling, Material.HostileDecal));
    }

    protected override void OnEnable() => _box.Enabled = _fill.Enabled = false;

    protected override void OnFrame()
    {
        float? progress = ProgressOf(ClipName.Attack);
        float opacity = (Boss?.CurState, progress) switch
        {
            (AIFightingBossAttack, { } phase) => Phase.Keys(phase, (Blow, 1), (Blow + 0.08f, 0)),
            (AIFightingBossAttack { IsSquadClose: true } fight, _) => Imminence(fight.SecondsToAttack),
            _ => 0,
        };
        Show(_box, opacity);
        Show(_fill, opacity);

        if (Boss?.CombatConfig is not { attack_pos: [var x, _, var z], attack_size: [var width, _, var depth] })
            return;
        (_box.Transform.LocalPosition, _box.Transform.LocalScale) = (
            new Vector3(x, 0, z),
            new Vector3(width, 1, depth)
        );
        _fill.Transform.LocalScale = new Vector3(MathF.Min(1, (progress ?? 0) / Blow));
    }
}

/// <summary>The lane that the boss's body will sweep. It follows the squad until the dash begins, and then lies still.</summary>
internal sealed class DashWarning(EnemyScript body) : BossWarning(body)
{
    private const float LongestDash = AIFightingBossAttack.FAR_ATTACK_SPEED * AIFightingBossAttack.DashSeconds;
    private const float FadeSeconds = 0.2f;
    private const int Chevrons = 5;

    private static readonly Mesh Lane = Shape
        .Join(
            Flats.Rectangle(1, 1, Wash).At(0, 0, 0.5f),
            Flats.Rectangle(0.04f, 1, Palette.Hostile).At(0.48f, 0, 0.5f).Paired(),
            Shape.Join(Enumerable.Range(1, Chevrons).Select(i => Chevron().At(0, 0, (i + 0.9f) / (Chevrons + 1))))
        )
        .ToMesh();

    private MeshRenderer _lane = null!;
    private float _opacity;

    // Not a child of the boss, who would drag it along.
    protected override void OnCreate() =>
        _lane = new SceneObject("DashLane").Add(new MeshRenderer(Lane, Material.HostileDecal) { Enabled = false });

    protected override void OnDisable() => Show(_lane, _opacity = 0);

    protected override void OnDestroy() => _lane.SceneObject.Destroy();

    protected override void OnFrame()
    {
        bool isDashing = ProgressOf(ClipName.Dash) is not null;
        float wanted = isDashing ? 1 : 0;
        if (Boss?.CurState is AIFightingBossAttack { IsSquadClose: false } fight && !isDashing)
        {
            wanted = Imminence(fight.SecondsToAttack);
            if (wanted > 0)
                Lay(fight);
        }
        else if (Boss?.CurState is AIFightingBossAttack late && isDashing && _opacity == 0)
        {
            // The squad left the reach of the swing at the last moment.
            Lay(late);
        }
        Show(_lane, _opacity = MathF.Max(wanted, _opacity - Time.Delta / FadeSeconds));
    }

    private static Shape Chevron() =>
        Shape
            .Face(
                Palette.Hostile.WithAlpha(0.6f),
                new(0, 0, 0),
                new(0.3f, 0, -0.06f),
                new(0.3f, 0, -0.1f),
                new(0, 0, -0.04f)
            )
            .Paired();

    private void Lay(AIFightingBossAttack fight)
    {
        Vector3 way = (fight.DashEnd - Transform.Position).Flat;
        Transform lane = _lane.Transform;
        (lane.Position, lane.Forward) = (Transform.Position, way);
        float reach = fight.TouchDistance;
        lane.LocalScale = new Vector3(2 * reach, 1, MathF.Min(way.Length(), LongestDash) + reach);
    }
}

/// <summary>The muzzles glow up before the boss opens fire, and again before each further fan.</summary>
internal sealed class VolleyWarning(EnemyScript body) : BossWarning(body)
{
    private static readonly Mesh Glows = Shape
        .Join(BulletBossModel.FanBearings.Select(bearing => Glow().At(BulletBossModel.Muzzle).Turned(yaw: bearing)))
        .ToMesh();

    private MeshRenderer _glows = null!;

    protected override void OnCreate() =>
        _glows = SceneObject.AddChild("MuzzleGlows").Add(new MeshRenderer(Glows, Material.Hostile));

    protected override void OnEnable() => _glows.Enabled = false;

    protected override void OnFrame() =>
        Show(
            _glows,
            Boss?.CurState switch
            {
                AIBulletBossRun chase => Imminence(chase.SecondsToAttack),
                AIBulletBossAttack => ProgressOf(ClipName.Attack) ?? 1,
                _ => 0,
            }
        );

    private static Shape Glow()
    {
        Color clear = Palette.Hostile.WithAlpha(0);
        return Shape.Join(
            Shape.Face(Palette.Hostile.WithAlpha(0.7f), new(-0.2f, 0, 0), new(0, 0, 2.8f), new(0.2f, 0, 0)),
            Flats.GradedRing(0, 0.8f, Palette.Hostile, clear, sides: 12),
            Flats.Star(4, 0.14f, 0.42f, Color.White)
        );
    }
}
