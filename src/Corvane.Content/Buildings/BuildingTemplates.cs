/*
 * Gives the crates, the bush, the obstacles of three landscapes and the boss wall their addresses
 * in the catalogue. AddTo only registers; a template's delegate does the building when it is given
 * a root.
 */
namespace Corvane.Content;

internal static class BuildingTemplates
{
    public static void AddTo(AssetCatalog catalog)
    {
        // The lambda puts off reading the field until the template is built. Passing
        // Crates.Supplies.AddTo itself would read it here, and so make the meshes of all the
        // crates during registration.
        catalog.AddTemplate("SupplyCrate", root => Crates.Supplies.AddTo(root));
        catalog.AddTemplate("BombBarrel", root => Crates.Bomb.AddTo(root));
        catalog.AddTemplate("GasBarrel", root => Crates.Gas.AddTo(root));
        catalog.AddTemplate("ShieldCrate", root => Crates.Shield.AddTo(root));
        catalog.AddTemplate("GooBarrel", root => Crates.Goo.AddTo(root));
        catalog.AddTemplate("CaptiveCage", Crates.AddCaptiveTo);
        catalog.AddTemplate("MoneyCrate", root => Crates.Money.AddTo(root));
        catalog.AddTemplate("TrapBush", TrapBush.AddTo);

        catalog.AddTemplate("DesertRock", root => DesertObstacles.Boulders.AddTo(root));
        catalog.AddTemplate("DesertMesa", root => DesertObstacles.Mesa.AddTo(root));
        catalog.AddTemplate("DesertCactus", root => DesertObstacles.Cactus.AddTo(root));
        catalog.AddTemplate("DesertWreck", root => DesertObstacles.Wreck.AddTo(root));
        catalog.AddTemplate("MarshPillar", root => MarshObstacles.Pillar.AddTo(root));
        catalog.AddTemplate("MarshWall", root => MarshObstacles.Wall.AddTo(root));
        catalog.AddTemplate("MarshTree", root => MarshObstacles.Tree.AddTo(root));
        catalog.AddTemplate("MarshStatue", root => MarshObstacles.Statue.AddTo(root));
        catalog.AddTemplate("FrozenIceBlock", root => FrozenObstacles.IceBlock.AddTo(root));
        catalog.AddTemplate("FrozenContainer", root => FrozenObstacles.Container.AddTo(root));
        catalog.AddTemplate("FrozenTank", root => FrozenObstacles.Tank.AddTo(root));
        catalog.AddTemplate("FrozenPipes", root => FrozenObstacles.Pipes.AddTo(root));

        catalog.AddTemplate(BossCreateLogic.WallAddress, BossWall.AddTo);
        // Crates name their break effect only by address, so these templates must be registered
        // for the addresses to lead anywhere.
        Debris.AddTo(catalog);
    }
}
