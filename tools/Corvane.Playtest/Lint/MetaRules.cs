using System.Text.RegularExpressions;
using Corvane.Content;
using BootComponent = Corvane.Game.Corvane;

namespace Corvane.Playtest;

/// <summary>Progress, sound and text, and the rows and addresses that code or tuning names.</summary>
internal static partial class MetaRules
{
    /// <summary>Tiers are the bits of an int.</summary>
    private const int MostTiers = 31;

    /// <summary>Faster, and a boomerang never comes home.</summary>
    private const float TopSquadSpeed = 10;

    /// <summary>A Chinese character or punctuation mark, or a placeholder, which may stand for a name or a number.</summary>
    private const string ChineseOrFilled =
        @"[\p{IsCJKUnifiedIdeographs}\p{IsCJKSymbolsandPunctuation}\p{IsHalfwidthandFullwidthForms}]|\{\d+\}";

    public static readonly Action<TableLint>[] All =
    [
        lint => lint.Each(Tables.Achievement, Achievement, isOffered: true),
        lint => lint.Each(Tables.StartBuff, StartBuff, isOffered: true),
        lint => lint.Each(Tables.PlayerLevel, (row, check) => check.That(row.next_exp >= 1, "must be at least 1")),
        lint => lint.Each(Tables.Audio, Clip),
        lint => lint.Each(Tables.Language, Text),
        lint => Tuned(GameParameter.Instance, lint.Source(nameof(Tuning))),
        lint => NamedInCode(lint.Source("The code")),
        SharedIcons,
    ];

    private static void Achievement(ConfigAchievementData row, RowCheck check)
    {
        check.Script(AchievementLogicBase.Classes, row.script);
        check.Arguments(row.int_args, ArgumentShapes.OfAchievement(row.script));
        check.Icon(row.atlas, row.icon);
        check.Text(row.name);
        check.Text(row.desc, arguments: 1);
        check.That(row.values.Length is >= 1 and <= MostTiers, $"needs 1 to {MostTiers} tiers");
        check.That(row.values.SequenceEqual(row.values.Order()), "must rise");
        check.That(row.money.Length == row.values.Length, "needs one award for each tier");

        if (row.script is nameof(KillFinalBossLogic) or nameof(KillHalfwayBossLogic))
            check.That(!row.is_daily, "a boss achievement stops listening once it is complete, so it cannot be daily");
        if (row.script is nameof(EquipLvMaxLogic) or nameof(GotEquipLogic))
            check.That(
                Tables.Achievement.Rows.Count(other => other.script == row.script) == 1,
                "two rows would share one daily target",
                nameof(row.script)
            );
    }

    private static void StartBuff(ConfigStartBuffData row, RowCheck check)
    {
        check.Script(StartBuffLogic.Classes, row.script);
        check.Text(row.name);
        check.Text(row.desc);
    }

    private static void Clip(ConfigAudioData row, RowCheck check)
    {
        check.That(
            GameContent.Catalog.Create(row.name) is AudioClip,
            $"there is no clip \"{row.name}\"",
            nameof(row.name)
        );
        check.That(row.volume is > 0 and <= 1, "must be above 0 and at most 1");
    }

    private static void Text(ConfigLanguageData row, RowCheck check)
    {
        check.That(row.cn is { Length: > 0 }, "is empty");
        check.That(row.en is { Length: > 0 }, "is empty");
        check.That(
            CodeChecks.Placeholders(row.cn).SetEquals(CodeChecks.Placeholders(row.en)),
            "has other placeholders than the English text",
            nameof(row.cn)
        );
        check.That(
            !StrayChineseSpace().IsMatch(row.cn ?? ""),
            "has a space beside a Chinese character or a placeholder, which Chinese does not take",
            nameof(row.cn)
        );
    }

    private static void Tuned(GameParameter tuning, RowCheck check)
    {
        check.Refers(Tables.Map, tuning.InitMapId);
        check.Refers(Tables.DropMaterial, tuning.GroundDropId);
        check.Refers(Tables.Bullet, tuning.RevivalBulletId);
        check.Refers(Tables.Buff, tuning.RevivalBuffId);
        check.Template<SoldierScript>(tuning.soldierPrefab);
        check.Animations(tuning.soldierPrefab, "Idle", "Run");
        check.Template(tuning.teamInvinciblePrefab);
        check.Template<ParticleEmitter>(tuning.AddSoldierEffect);

        float boost = ArsenalRules.BestBonus(nameof(MoveSpeedUpEquipment));
        check.That(
            tuning.soldierMoveSpeed + boost < TopSquadSpeed,
            $"with equipment the squad must stay slower than {TopSquadSpeed}"
        );
    }

    private static void NamedInCode(RowCheck check)
    {
        check.That(Tables.PlayerLevel.Rows.Count > 0, "there is no price for a card", nameof(Tables.PlayerLevel));
        foreach (string address in BootComponent.PreLoadGameObjectList)
            check.Template(address, nameof(BootComponent.PreLoadGameObjectList));
        check.Template<Enclosure>(BossCreateLogic.WallAddress);

        foreach ((string name, int id) in Constants(typeof(SoundId)))
            check.Refers(Tables.AudioGroup, id, cell: name);
        foreach ((string name, int id) in Constants(typeof(TextId)))
            check.Refers(Tables.Language, id, cell: name);
        check.RefersAll(
            Tables.Language,
            [.. Enumerable.Range(LanguageUtils.MONTH_BASE + 1, 12)],
            cell: nameof(LanguageUtils.MONTH_BASE)
        );

        // The start buffs lengthen these shields and raise the odds of these crates.
        const string startBuffs = nameof(StartBuffLogic);
        foreach (int id in (int[])[200, 300, 301, 302, 303, 304])
            check.That(
                check.Refers(Tables.Buff, id, isUse: false, startBuffs) is null or { script: nameof(ShieldBuff) },
                $"buff {id} is no shield",
                startBuffs
            );
        foreach (int id in Enumerable.Range(2, 5))
            check.That(
                check.Refers(Tables.Building, id, isUse: false, startBuffs)
                    is null
                        or { script: nameof(DropBuildingObject) },
                $"building {id} is no crate",
                startBuffs
            );
    }

    private static void SharedIcons(TableLint lint)
    {
        HashSet<string> taken = [];
        lint.Each(Tables.Gun, (row, check) => Take(row.icon, check));
        lint.Each(Tables.Equipment, (row, check) => Take(row.icon, check));
        lint.Each(Tables.Achievement, (row, check) => Take(row.icon, check));

        void Take(string icon, RowCheck check) =>
            check.That(taken.Add(icon), $"\"{icon}\" is another thing's icon", nameof(icon));
    }

    /// <summary>Chinese sets no space between its characters, nor around a name or number that it takes in.</summary>
    [GeneratedRegex($"(?:{ChineseOrFilled}) | (?={ChineseOrFilled})")]
    private static partial Regex StrayChineseSpace();

    private static IEnumerable<(string Name, int Id)> Constants(Type holder) =>
        holder
            .GetFields()
            .Where(field => field.IsLiteral)
            .Select(field => (field.Name, (int)field.GetRawConstantValue()!));
}
