using System.Text.Json;

namespace Corvane.Playtest;

/// <summary>Each kind of equipment alone, at its last level, at a moment when what it makes is on the screen.</summary>
internal static class EquipmentScenes
{
    /// <summary>The squad runs for this long, and then stands: some kinds need movement, others rest or a fallen soldier.</summary>
    private const float RunningSeconds = 14;

    /// <summary>Long enough for enemies to have come into the picture.</summary>
    private const float LeastSeconds = 6;
    private const float BloomSeconds = 0.17f;
    private const float FlightSeconds = 0.75f;
    private const float Near = 6;

    public static void Show(Guide guide)
    {
        foreach (ConfigEquipmentData kind in Tables.Equipment.Rows)
        {
            string name =
                "equipment-"
                + JsonNamingPolicy.KebabCaseLower.ConvertName(Tally.EnglishName(kind.name_id).Replace("'", ""));
            var progress = new SavedProgress
            {
                Step = 9,
                Soldiers = 6,
                Holding = [SavedProgress.AtLastLevel(kind)],
            };

            guide.Catch(name, new RunSetup(Map: 1, Seed: 1) { Saved = progress }, Move, Appearance(LooksOf(kind)));
            guide.Act(Travels(kind) ? FlightSeconds : BloomSeconds, Move);
            guide.Picture(name);
        }

        void Move()
        {
            if (GameModel.Instance.duration < RunningSeconds)
                guide.Play();
            else
                guide.Stand();
        }
    }

    /// <summary>What it makes starts at the squad, and has some way to go before it does its work.</summary>
    private static bool Travels(ConfigEquipmentData kind) =>
        kind.type == (int)EquipmentModel.EquipType.UAV || kind.script == nameof(SoldierGrenadeEquipment);

    /// <summary>Comes true when one of the looks has just appeared. A kind that only changes numbers has none to wait for.</summary>
    private static Func<bool> Appearance(HashSet<string> looks)
    {
        HashSet<(SceneObject, int)> seen = [];
        return () =>
        {
            int fresh = World.Current.Scene.Objects.Count(thing =>
                thing.IsActive
                && looks.Contains(thing.Name)
                && seen.Add((thing, thing.Activation))
                && IsNear(thing.Transform.Position)
            );
            return GameModel.Instance.duration > LeastSeconds && (fresh > 0 || looks.Count == 0);
        };

        static bool IsNear(Vector3 place) => Vector3.Distance(place, PlayerTeamModel.Instance.GetTeamPos()) < Near;
    }

    /// <summary>The templates that the kind's last level names.</summary>
    private static HashSet<string> LooksOf(ConfigEquipmentData kind)
    {
        ConfigEquipmentLvDetailData level = Tables.EquipmentLvDetail[
            Tables.EquipmentLvItem[kind.lv_item_id].lv_detail_ids[^1]
        ];
        return
        [
            .. level.string_args,
            .. Ids(nameof(Tables.Bullet)).Select(id => Tables.Bullet[id].prefab),
            .. Ids(nameof(Tables.Summons)).Select(id => Tables.Summons[id].prefab),
            .. Ids(nameof(Tables.Buff)).Select(id => Tables.Buff[id].prefab).Where(prefab => prefab != ""),
        ];

        IEnumerable<int> Ids(string table) =>
            ArgumentShapes.IdsIn(level.int_args, ArgumentShapes.OfEquipment(kind.script).Ints, table);
    }
}
