using System.Text.RegularExpressions;

namespace Corvane.Game;

/// <summary>Progress, sound and text.</summary>
public static partial class TableRules
{
    /// <summary>Tiers are the bits of an int.</summary>
    private const int MostTiers = 31;

    /// <summary>A Chinese character or punctuation mark, or a placeholder, which may stand for a name or a number.</summary>
    private const string ChineseOrFilled =
        @"[\p{IsCJKUnifiedIdeographs}\p{IsCJKSymbolsandPunctuation}\p{IsHalfwidthandFullwidthForms}]|\{\d+\}";

    private static void Achievement(ConfigAchievementData row, RowCheck check)
    {
        check.Script(AchievementLogicBase.Classes, row.script);
        check.Arguments(row.int_args, ArgumentShapes.OfAchievement(row.script));
        check.Text(row.name);
        check.Text(row.desc, arguments: 1);
        check.That(row.values.Length is >= 1 and <= MostTiers, $"needs 1 to {MostTiers} tiers");
        check.That(row.values.SequenceEqual(row.values.Order()), "must rise");
        // Progress starts at 0, and a tier whose threshold it has reached can be claimed.
        check.That(row.values.All(value => value > 0), "must be above 0, or a tier is won for nothing");
        check.That(row.money.Length == row.values.Length, "needs one award for each tier");
        check.That(row.money.All(award => award is >= 0 and <= MostMoney), $"must be 0 to {MostMoney}");

        if (row.script is nameof(KillFinalBossLogic) or nameof(KillHalfwayBossLogic))
            check.That(!row.is_daily, "a boss achievement stops listening once it is complete, so it cannot be daily");
        // The target is saved by class, so such rows would count the same one.
        if (row.script is nameof(EquipLvMaxLogic) or nameof(GotEquipLogic))
            check.Prefers(
                Tables.Achievement.Rows.Count(other => other.script == row.script) == 1,
                "two rows would share one daily target",
                nameof(row.script)
            );
    }

    private static void StartBuff(ConfigStartBuffData row, RowCheck check)
    {
        // A start buff without a class is reported when it is bought, and charges nothing.
        check.Script(StartBuffLogic.Classes, row.script, isPreference: true);
        check.Text(row.name);
        check.Text(row.desc);
        check.That(row.price >= 0, "must not be negative");
        check.Arguments([row.value], ArgumentShapes.OfStartBuff(row.script));
    }

    private static void PlayerLevels(TableCheck check)
    {
        // The squad's level picks the price of a card by position, from the first row on.
        if (Tables.PlayerLevel.Rows.Count == 0)
            check.Report($"{Tables.PlayerLevel.Place} has no rows, so a card has no price.");
        check.Each(Tables.PlayerLevel, (row, rowCheck) => rowCheck.That(row.next_exp >= 1, "must be at least 1"));
    }

    private static void Clip(ConfigAudioData row, RowCheck check)
    {
        check.That(row.volume is >= 0 and <= 1, "must be 0 to 1");
        check.Prefers(row.volume > 0, "is silent");
    }

    /// <summary>A missing or empty text has its own stand-in.</summary>
    private static void Text(ConfigLanguageData row, RowCheck check)
    {
        check.Prefers(row.cn is { Length: > 0 }, "is empty");
        check.Prefers(row.en is { Length: > 0 }, "is empty");
        check.Prefers(
            RowCheck.Placeholders(row.cn).SetEquals(RowCheck.Placeholders(row.en)),
            "has other placeholders than the English text",
            nameof(row.cn)
        );
        check.Prefers(
            !StrayChineseSpace().IsMatch(row.cn ?? ""),
            "has a space beside a Chinese character or a placeholder, which Chinese does not take",
            nameof(row.cn)
        );
    }

    /// <summary>Guns, equipment and medals are told apart by their icons.</summary>
    private static void SharedIcons(TableCheck check)
    {
        HashSet<string> taken = [];
        check.Each(Tables.Gun, (row, rowCheck) => Take(row.icon, rowCheck));
        check.Each(Tables.Equipment, (row, rowCheck) => Take(row.icon, rowCheck));
        check.Each(Tables.Achievement, (row, rowCheck) => Take(row.icon, rowCheck));

        void Take(string icon, RowCheck rowCheck) =>
            rowCheck.Prefers(taken.Add(icon), $"\"{icon}\" is another thing's icon", nameof(icon));
    }

    /// <summary>The rows that the tuning names.</summary>
    private static void Tuned(GameParameter tuning, RowCheck check)
    {
        check.Refers(Tables.Map, tuning.InitMapId);
        check.Refers(Tables.DropMaterial, tuning.GroundDropId);
        check.Refers(Tables.Bullet, tuning.RevivalBulletId);
        check.Refers(Tables.Buff, tuning.RevivalBuffId);

        float boost = BestBonus(nameof(MoveSpeedUpEquipment));
        float[] speedUps =
        [
            .. Tables
                .StartBuff.Rows.Where(row => ArgumentShapes.OfStartBuff(row.script) == ArgumentShapes.SpeedUp)
                .Select(row => row.value),
        ];
        // Each part has a range of its own, and one beyond it has been reported.
        bool partsInRange =
            boost <= ArgumentShapes.MostSpeed
            && speedUps.All(speedUp => speedUp >= 0 && speedUp <= ArgumentShapes.Most(ArgumentShapes.SpeedUp));
        float fastest = (tuning.soldierMoveSpeed + boost) * (1 + speedUps.Sum() * 0.01f);
        check.That(
            !partsInRange || fastest <= ArgumentShapes.MostSpeed,
            $"with equipment and start buffs the squad would move at {fastest}, and any speed must be at most "
                + $"{ArgumentShapes.MostSpeed}",
            nameof(tuning.soldierMoveSpeed)
        );

        // Faster, and a boomerang chases the squad until it stops.
        const float topSpeed = AIBoomerangGunBulletAttack.BACK_SPEED;
        check.Prefers(
            !partsInRange || tuning.soldierMoveSpeed + boost < topSpeed,
            $"with equipment the squad must stay slower than {topSpeed}"
        );
    }

    /// <summary>The rows that the code names. A sound that it plays must be there; a text has its own stand-in.</summary>
    private static void NamedInCode(RowCheck check)
    {
        foreach ((string name, int id) in Constants(typeof(SoundId)))
            check.Refers(Tables.AudioGroup, id, cell: name);
        foreach ((string name, int id) in Constants(typeof(TextId)))
            check.Refers(Tables.Language, id, cell: name, isPreference: true);
        foreach (int month in Enumerable.Range(LanguageUtils.MONTH_BASE + 1, 12))
            check.Refers(Tables.Language, month, cell: nameof(LanguageUtils.MONTH_BASE), isPreference: true);

        // The start buffs lengthen these shields and raise the odds of these crates; any other row they leave alone.
        const string startBuffs = nameof(StartBuffLogic);
        foreach (int id in ShieldTimeUpLogic.BUFF_IDS)
            check.Prefers(
                check.Refers(Tables.Buff, id, isUse: false, startBuffs, isPreference: true) is not { } buff
                    || buff.script == nameof(ShieldBuff)
                    || check.BlamesMissing(Tables.Buff, buff, nameof(buff.script), isPreference: true),
                $"buff id {id} is no shield",
                startBuffs
            );
        foreach (int id in Enumerable.Range(2, 5))
            check.Prefers(
                check.Refers(Tables.Building, id, isUse: false, startBuffs, isPreference: true) is not { } crate
                    || crate.script == nameof(DropBuildingObject)
                    || check.BlamesMissing(Tables.Building, crate, nameof(crate.script), isPreference: true),
                $"building id {id} is no crate",
                startBuffs
            );
    }

    private static IEnumerable<(string Name, int Id)> Constants(Type holder) =>
        holder
            .GetFields()
            .Where(field => field.IsLiteral)
            .Select(field => (field.Name, (int)field.GetRawConstantValue()!));

    /// <summary>Chinese sets no space between its characters, nor around a name or number that it takes in.</summary>
    [GeneratedRegex($"(?:{ChineseOrFilled}) | (?={ChineseOrFilled})")]
    private static partial Regex StrayChineseSpace();
}
