namespace Corvane.Content;

internal static class SquadTemplates
{
    private const float SoldierRadius = 0.45f;
    private const float SoldierHeight = 1.6f;

    /// <summary>Soldiers make room for each other, and neither push enemies nor are pushed by them.</summary>
    private const int SquadCrowd = 1;

    /// <summary>Above the squad's best speed, so that one who was held up by a rock catches up.</summary>
    private const float GatherSpeed = 10;
    private const float GatherPull = 2;
    private const float GatherAcceleration = 60;

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate(TeamObject.Address, Team);
        catalog.AddTemplate("Soldier", Soldier);
    }

    private static void Team(SceneObject root)
    {
        root.Add(new CapsuleCollider { Radius = 0.5f });
        root.Add(new Walker());
        root.Add(new TeamScript { _rigidbody = root.Add(new RigidBody()) });
        SquadRing.AddTo(root);
    }

    private static void Soldier(SceneObject root)
    {
        root.Add(new CapsuleCollider { Radius = SoldierRadius, Height = SoldierHeight });
        root.Add(new Walker { KeepsApart = true });
        root.Add(
            new SoldierScript
            {
                mainAnimInst = SoldierModel.AddTo(root),
                guns = GunModels.AddTo(root),
                attchPoint = root.AddChild(SoldierModel.HandBone),
                agent = root.Add(
                    new NavAgent
                    {
                        Crowd = SquadCrowd,
                        Speed = GatherSpeed,
                        Pull = GatherPull,
                        Acceleration = GatherAcceleration,
                    }
                ),
            }
        );
    }
}
