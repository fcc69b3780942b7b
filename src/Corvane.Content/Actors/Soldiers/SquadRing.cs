namespace Corvane.Content;

/// <summary>The ring under the squad. It grows with the number of soldiers, and its arrow swings to the heading.</summary>
internal sealed class SquadRing : Script
{
    private const float LoneRadius = 0.88f;
    private const float RadiusPerRootOfCount = 0.36f;

    /// <summary>The share of a change of size or heading that is made in one frame.</summary>
    private const float Easing = 0.2f;

    private static readonly Mesh Mesh = Shape
        .Join(
            Flats.GradedRing(0.6f, 0.92f, Palette.Squad.WithAlpha(0), Palette.Squad.WithAlpha(0.25f), sides: 40),
            Flats.Ring(0.92f, 1, Palette.Squad.WithAlpha(0.85f), sides: 40),
            Shape.Face(Palette.Squad, new(0, 0, 1.32f), new(0.22f, 0, 1.03f), new(0, 0, 1.09f)).Paired()
        )
        .ToMesh();

    private Quaternion _heading;

    public static void AddTo(SceneObject team)
    {
        SceneObject ring = team.AddChild("Ring");
        ring.Add(new MeshRenderer(Mesh, Material.Decal) { Order = 90 });
        ring.Add(new SquadRing());
    }

    protected override void OnEnable() => (_heading, Transform.LocalScale) = (Quaternion.Identity, new(LoneRadius));

    protected override void OnFrame()
    {
        if (PlayerTeamModel.Instance.TeamObject is not { } team)
            return;
        float radius = LoneRadius + RadiusPerRootOfCount * MathF.Sqrt(team.SoldierList.Count);
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, new Vector3(radius), Easing);
        Transform.Rotation = _heading = Quaternion.Lerp(_heading, Quaternion.LookAlong(team.TeamForward), Easing);
    }
}
