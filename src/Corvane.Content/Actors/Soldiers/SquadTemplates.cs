namespace Corvane.Content;

internal static class SquadTemplates
{
    private const float SoldierRadius = 0.42f;
    private const float SoldierHeight = 1.6f;

    /// <summary>Soldiers make room for each other, and neither push enemies nor are pushed by them.</summary>
    private const int SquadCrowd = 1;

    /// <summary>The stick keeps moving the soldiers while a rock holds the squad's point, so this must beat its best speed.</summary>
    private const float GatherSpeed = 10;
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
                        Acceleration = GatherAcceleration,
                    }
                ),
            }
        );
    }
}
