using Corvane.Content;
using BootComponent = Corvane.Game.Corvane;

namespace Corvane.Playtest;

/// <summary>The icons and clips of progress and sound, and the addresses that code or tuning names.</summary>
internal static class MetaRules
{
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

    /// <summary>The game's own rules have checked the rows that the tuning names.</summary>
    private static void Tuned(GameParameter tuning, RowCheck check)
    {
        check.Template<SoldierScript>(tuning.soldierPrefab);
        check.Animations(tuning.soldierPrefab, "Idle", "Run");
        check.Template(tuning.teamInvinciblePrefab);
        check.Template<ParticleEmitter>(tuning.AddSoldierEffect);
    }

    /// <summary>The templates that the code names. The game's own rules have checked the rows that it names.</summary>
    private static void NamedInCode(RowCheck check)
    {
        foreach (string address in BootComponent.PreLoadGameObjectList)
            check.Template(address, nameof(BootComponent.PreLoadGameObjectList));
        check.Template<Enclosure>(BossCreateLogic.WallAddress);
    }
}
