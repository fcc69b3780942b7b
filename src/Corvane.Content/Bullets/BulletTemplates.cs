namespace Corvane.Content;

internal static class BulletTemplates
{
    private static readonly Mesh Shot = Solids.Sphere(0.2f, Palette.FireYellow).At(0, 0.4f, 0).ToMesh();
    private static readonly string[] Addresses =
    [
        "BarrelBlast",
        "BigFirePath",
        "BigFlameWave",
        "BigImpactWave",
        "BigLightningBall",
        "BigVengeanceShock",
        "BoomerangBlade",
        "BossBomb",
        "BossBombBlast",
        "BossShot",
        "BurningRamWave",
        "CrossbowBolt",
        "CutterBlade",
        "DroneBomb",
        "DroneBombBlast",
        "DroneShot",
        "ElectricPath",
        "ElectricSpark",
        "EnemyShot",
        "FirePath",
        "FireZone",
        "FlameWave",
        "GasCloud",
        "Grenade",
        "GrenadeBlast",
        "GustRing",
        "ImpactEcho",
        "ImpactWave",
        "Landmine",
        "LandmineBlast",
        "LightningBall",
        "LongPunchLance",
        "PiercingShard",
        "PowerGooPuddle",
        "PulseField",
        "PulseRing",
        "PunchLance",
        "RamWave",
        "ReaperWave",
        "RevivalBlast",
        "RifleBullet",
        "RingBlade",
        "Shard",
        "ShieldBlast",
        "ShotgunPellet",
        "SlimePuddle",
        "StaticTrail",
        "StormField",
        "SubmachineBullet",
        "Thunderclap",
        "TurretBlast",
        "TurretFlame",
        "VengeanceShock",
    ];

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (string address in Addresses)
            catalog.AddTemplate(
                address,
                root =>
                {
                    root.Add(new BulletScript());
                    root.Add(new MeshRenderer(Shot, Material.Glow));
                }
            );
    }
}
