using Corvane.Content;
using BootComponent = Corvane.Game.Corvane;

namespace Corvane.Playtest;

/// <summary>The icons and clips of progress and sound, and the rows and addresses that code or tuning names.</summary>
internal static class MetaRules
{
    /// <summary>Faster, and a boomerang never comes home.</summary>
    private const float TopSquadSpeed = 10;

    public static readonly Action<TableLint>[] All =
    [
        lint => lint.Each(Tables.Achievement, (row, check) => check.Icon(row.atlas, row.icon)),
        lint => lint.Each(Tables.Audio, Clip),
        lint => Tuned(GameParameter.Instance, lint.Source(nameof(Tuning))),
        lint => NamedInCode(lint.Source("The code")),
    ];

    private static void Clip(ConfigAudioData row, RowCheck check) =>
        check.That(
            GameContent.Catalog.Create(row.name) is AudioClip,
            $"there is no clip \"{row.name}\"",
            nameof(row.name)
        );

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

        float boost = TableRules.BestBonus(nameof(MoveSpeedUpEquipment));
        check.That(
            tuning.soldierMoveSpeed + boost < TopSquadSpeed,
            $"with equipment the squad must stay slower than {TopSquadSpeed}"
        );
    }

    private static void NamedInCode(RowCheck check)
    {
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
                $"buff id {id} is no shield",
                startBuffs
            );
        foreach (int id in Enumerable.Range(2, 5))
            check.That(
                check.Refers(Tables.Building, id, isUse: false, startBuffs)
                    is null
                        or { script: nameof(DropBuildingObject) },
                $"building id {id} is no crate",
                startBuffs
            );
    }

    private static IEnumerable<(string Name, int Id)> Constants(Type holder) =>
        holder
            .GetFields()
            .Where(field => field.IsLiteral)
            .Select(field => (field.Name, (int)field.GetRawConstantValue()!));
}
