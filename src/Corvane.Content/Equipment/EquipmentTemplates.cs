namespace Corvane.Content;

internal static class EquipmentTemplates
{
    private static readonly string[] Effects =
    [
        "RocketBossBulletSign",
        "FlameTurretBuildEffect",
        "FlameTurretDestroyEffect",
        "LandmineBuildEffect",
        "AttackUpAura",
        "StaticAura",
        "BigStaticAura",
        "TargetMark",
        "ElectricChainHit",
    ];

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (string address in Effects)
            catalog.AddTemplate(address, root => root.Add(Explosion.Create(0.5f)));
        catalog.AddTemplate("GunDrone", root => root.Add(new ScriptBase()));
        catalog.AddTemplate("BombDrone", root => root.Add(new ScriptBase()));
        catalog.AddTemplate(
            "FlameTurret",
            root => root.Add(new TurretScript { gunBarrel = root.AddChild("Barrel").Transform })
        );
        catalog.AddTemplate(
            "ElectricChain",
            root =>
            {
                root.Add(new LineRenderer());
                root.Add(new ChainLightningControl { chainList = [root.Add(new UVChainLightning())] });
            }
        );
    }
}
