/*
 * Fills the catalog with the squad's equipment, pairing a name with the method that builds the
 * object of that name. Nothing is built here: AddTo hands over method groups, and a builder runs
 * only when it is called with a root to fill. AddBullet goes with builders that take a root and a
 * Footprint, such as Explosives.Mine, and AddTemplate with those that take a root alone, such as
 * Lightning.Chain. A builder that gains or loses its Footprint therefore has to change calls here
 * too.
 */
using Corvane.Game;

namespace Corvane.Content;

/// <summary>All that equipment puts on the field. An elite template is the last level's form of its plain twin.</summary>
internal static class EquipmentTemplates
{
    /// <summary>
    /// Names written as literals are not checked by the compiler, so a changed one has to be
    /// changed wherever it is looked up as well. Plain and elite forms are separate entries, and
    /// nothing here ties one to the other.
    /// </summary>
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddBullet("GustRing", SquadBursts.Gust);
        catalog.AddBullet("ShieldBlast", SquadBursts.ShieldBlast);
        catalog.AddBullet("VengeanceShock", SquadBursts.Vengeance);
        catalog.AddBullet("BigVengeanceShock", SquadBursts.BigVengeance);
        catalog.AddBullet("PulseRing", SquadBursts.Pulse);

        catalog.AddTemplate("GunDrone", Drones.Gunner);
        catalog.AddTemplate("EliteGunDrone", Drones.EliteGunner);
        catalog.AddBullet("DroneShot", Drones.Shot);
        catalog.AddTemplate("TargetMark", Drones.TargetMark);
        catalog.AddTemplate("BombDrone", Drones.Bomber);
        catalog.AddTemplate("EliteBombDrone", Drones.EliteBomber);
        catalog.AddBullet("DroneBomb", Drones.Bomb);

        catalog.AddTemplate("FlameTurret", Turrets.Plain);
        catalog.AddTemplate("EliteFlameTurret", Turrets.Elite);
        catalog.AddBullet("TurretFlame", Turrets.Jet);
        catalog.AddBullet("EliteTurretFlame", Turrets.EliteJet);
        // The build and destroy effects take their names from constants of the classes that own
        // them, so a change of the constant reaches this entry by itself.
        catalog.AddTemplate(FlameTurretEquipment.BUILD_EFFECT, Turrets.BuildEffect);
        catalog.AddTemplate(FlameTurretObject.DESTROY_EFFECT, Turrets.DestroyEffect);

        catalog.AddBullet("Landmine", Explosives.Mine);
        catalog.AddBullet("EliteLandmine", Explosives.EliteMine);
        catalog.AddTemplate(LandmineEquipment.BUILD_EFFECT, Explosives.MineBuildEffect);
        // Blasts are entries of their own, apart from the mine or grenade, so a blast is sized by
        // its own Footprint.
        catalog.AddBullet("LandmineBlast", Explosives.MineBlast);
        catalog.AddBullet("Grenade", Explosives.Grenade);
        catalog.AddBullet("EliteGrenade", Explosives.EliteGrenade);
        catalog.AddBullet("GrenadeBlast", Explosives.GrenadeBlast);
        catalog.AddBullet("DroneBombBlast", Explosives.BombBlast);
        catalog.AddBullet("TurretBlast", Explosives.TurretBlast);

        catalog.AddBullet("FireZone", Fires.Zone);
        catalog.AddBullet("FirePath", Fires.Path);
        catalog.AddBullet("BigFirePath", Fires.BigPath);
        catalog.AddBullet("FlameWave", Fires.Breath);
        catalog.AddBullet("BigFlameWave", Fires.BigBreath);

        catalog.AddBullet("RamWave", Rams.Plain);
        catalog.AddBullet("BurningRamWave", Rams.Burning);

        catalog.AddBullet("RingBlade", Blades.Dancer);
        catalog.AddBullet("EliteRingBlade", Blades.EliteDancer);
        catalog.AddBullet("Shard", Blades.Shard);
        catalog.AddBullet("PiercingShard", Blades.PiercingShard);
        catalog.AddBullet("ReaperWave", Blades.Reaper);
        catalog.AddBullet("EliteReaperWave", Blades.EliteReaper);

        catalog.AddBullet("ImpactWave", Impacts.Wave);
        catalog.AddBullet("BigImpactWave", Impacts.BigWave);
        catalog.AddBullet("ImpactEcho", Impacts.Echo);
        catalog.AddBullet("PunchLance", Impacts.Lance);
        catalog.AddBullet("LongPunchLance", Impacts.LongLance);

        catalog.AddTemplate("ElectricChain", Lightning.Chain);
        catalog.AddTemplate("EliteElectricChain", Lightning.EliteChain);
        catalog.AddTemplate("ElectricChainHit", Lightning.ChainHit);
        catalog.AddBullet("ElectricSpark", Lightning.Spark);
        catalog.AddBullet("Thunderclap", Lightning.Thunderclap);
        catalog.AddBullet("StormField", Lightning.Storm);
        catalog.AddBullet("PulseField", Lightning.PulseField);
        catalog.AddBullet("LightningBall", Lightning.Ball);
        catalog.AddBullet("BigLightningBall", Lightning.BigBall);
        catalog.AddBullet("ElectricPath", Lightning.ChargedGround);
        // The auras have no Footprint to measure by and bring fixed sizes, while the trail is a
        // bullet and scales with its hit.
        catalog.AddTemplate("StaticAura", Lightning.Static);
        catalog.AddTemplate("BigStaticAura", Lightning.BigStatic);
        catalog.AddBullet("StaticTrail", Lightning.StaticTrail);
    }
}
