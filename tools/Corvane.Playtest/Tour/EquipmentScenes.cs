using System.Text.Json;

namespace Corvane.Playtest;

/// <summary>Each kind of equipment alone, at its last level, at a moment when what it makes is on the screen.</summary>
internal static class EquipmentScenes
{
    /// <summary>The squad runs for this long, and then stands: some kinds need movement, others rest or a fallen soldier.</summary>
    private const float RunningSeconds = 14;

    /// <summary>Long enough for enemies to have come into the picture.</summary>
    private const float LeastSeconds = 6;
    private const float BloomSeconds = 0.12f;
    private const float Near = 8;

    public static void Show(Guide guide)
    {
        foreach (ConfigEquipmentData kind in Tables.Equipment.Rows)
        {
            string name =
                "equipment-"
                + JsonNamingPolicy.KebabCaseLower.ConvertName(Tally.EnglishName(kind.name_id).Replace("'", ""));
            HashSet<string> looks = LooksOf(kind);
            var progress = new SavedProgress
            {
                Step = 9,
                Soldiers = 6,
                Holding = [SavedProgress.AtLastLevel(kind)],
            };

            guide.Catch(
                name,
                new RunSetup(Map: 1, Seed: 1) { Saved = progress },
                Move,
                () => GameModel.Instance.duration > LeastSeconds && Shows(looks)
            );
            guide.Act(BloomSeconds, Move);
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

    /// <summary>A kind that only changes the squad's numbers has no look to wait for.</summary>
    private static bool Shows(HashSet<string> looks) =>
        looks.Count == 0
        || World.Current.Scene.Objects.Any(thing =>
            thing.IsActive
            && looks.Contains(thing.Name)
            && Vector3.Distance(thing.Transform.Position, PlayerTeamModel.Instance.GetTeamPos()) < Near
            && Glance.IsOnScreen(thing.Transform.Position)
        );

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
