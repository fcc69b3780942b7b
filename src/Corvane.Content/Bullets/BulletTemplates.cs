/*
 * Registers each look under the address by which it is spawned. AddBullet also looks that address
 * up in the bullet table to get the footprint, so a name here must match a prefab there, or
 * building the template throws a ConfigException.
 */
using Corvane.Game;

namespace Corvane.Content;

/// <summary>What guns, enemies and pick-ups put on the field. Equipment has <see cref="EquipmentTemplates"/>.</summary>
internal static class BulletTemplates
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddBullet("RifleBullet", GunShots.Rifle);
        catalog.AddBullet("ShotgunPellet", GunShots.Pellet);
        catalog.AddBullet("SubmachineBullet", GunShots.Submachine);
        catalog.AddBullet("CrossbowBolt", GunShots.Crossbow);
        catalog.AddBullet("CutterBlade", GunShots.Cutter);
        catalog.AddBullet("BoomerangBlade", GunShots.Boomerang);

        catalog.AddBullet("EnemyShot", HostileFire.EnemyShot);
        catalog.AddBullet("BossShot", HostileFire.BossShot);
        catalog.AddBullet("BossBomb", HostileFire.Bomb);
        catalog.AddBullet(HostileFire.BlastAddress, HostileFire.Blast);
        // The sign and the aura take no footprint, so they go in through AddTemplate, which needs
        // no bullet row and adds no BulletScript.
        catalog.AddTemplate(AIBulletBossBombBulletMove.SIGN_PREFAB, HostileFire.Sign);

        catalog.AddBullet("SlimePuddle", Spills.Slime);
        catalog.AddBullet("PowerGooPuddle", Spills.PowerGoo);
        catalog.AddTemplate("AttackUpAura", Spills.AttackUpAura);
        catalog.AddBullet("GasCloud", Spills.Gas);
        catalog.AddBullet("BarrelBlast", Explosives.BarrelBlast);
        catalog.AddBullet("RevivalBlast", SquadBursts.Revival);
    }
}
