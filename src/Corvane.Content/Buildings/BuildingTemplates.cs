namespace Corvane.Content;

internal static class BuildingTemplates
{
    public static void AddTo(AssetCatalog catalog)
    {
        Mesh rock = Solids.Box(2, 1.5f, 2, Color.Hex(0xB08060)).At(0, 0.75f, 0).ToMesh();
        Mesh crate = Solids.Box(1.2f, 1.2f, 1.2f, Color.Hex(0xD89040)).At(0, 0.6f, 0).ToMesh();
        foreach (
            string address in "DesertRock DesertMesa DesertCactus DesertWreck MarshPillar MarshWall MarshTree MarshStatue FrozenIceBlock FrozenContainer FrozenTank FrozenPipes".Split(
                ' '
            )
        )
        {
            catalog.AddTemplate(
                address,
                root =>
                {
                    root.Add(new MeshRenderer(rock));
                    root.Add(
                        new BuildingScript
                        {
                            boxCollider = root.Add(new BoxCollider { Size = new(2), IsObstacle = true }),
                        }
                    );
                }
            );
        }
        foreach (
            string address in "SupplyCrate BombBarrel GasBarrel ShieldCrate GooBarrel CaptiveCage MoneyCrate TrapBush".Split(
                ' '
            )
        )
        {
            catalog.AddTemplate(
                address,
                root =>
                {
                    root.Add(new MeshRenderer(crate));
                    root.Add(
                        new BuildingScript
                        {
                            boxCollider = root.Add(new BoxCollider { Size = new(1.2f) }),
                            selfRigidbody = root.Add(new RigidBody { Drag = 10 }),
                        }
                    );
                }
            );
        }
        catalog.AddTemplate(BossCreateLogic.WallAddress, root => root.Add(new Enclosure { HalfSize = 20 }));
    }
}
