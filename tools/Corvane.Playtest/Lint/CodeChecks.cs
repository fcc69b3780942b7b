/*
 * Extension methods that test a row against registered classes, scene templates, atlas icons,
 * texts and typed argument lists. They report through That or Refers and do not throw on a failed
 * test, so one row can yield several faults. Those with a cell parameter hand it on explicitly,
 * because an inner call would otherwise capture the helper's own parameter name as the column.
 * Template instances come from the row's owner, which is reached through Lint.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Corvane.Content;

namespace Corvane.Playtest;

/// <summary>
/// The checks of a row against the code and the content: its classes, templates, icons, texts and argument shapes.
/// </summary>
internal static partial class CodeChecks
{
    public static void Script<T>(this RowCheck check, ClassRegistry<T> classes, string script)
        where T : class
    {
        // The registry's names and this use reach the lint before the test, so they do so even
        // when the class does not exist.
        Lint(check).Knows(classes.Names);
        check.Owner.Uses(check.Row, script);
        check.That(classes.Contains(script), $"\"{script}\" is no {typeof(T).Name} class", nameof(script));
    }

    /// <summary>The address holds a scene template that carries a <typeparamref name="TNeeded"/>.</summary>
    public static TNeeded? Template<TNeeded>(
        this RowCheck check,
        string address,
        [CallerArgumentExpression(nameof(address))] string cell = ""
    )
        where TNeeded : class
    {
        TNeeded? needed = check.Template(address, cell)?.GetInChildren<TNeeded>();
        // The inner call has already reported an address that holds nothing, so a missing
        // component is reported only where there is an instance to lack it.
        check.That(
            needed is not null || Lint(check).Instance(address) is null,
            $"\"{address}\" has no {typeof(TNeeded).Name}",
            cell
        );
        return needed;
    }

    /// <summary>
    /// A missing template is both reported and returned as null, so callers must be ready for null.
    /// </summary>
    public static SceneObject? Template(
        this RowCheck check,
        string address,
        [CallerArgumentExpression(nameof(address))] string cell = ""
    )
    {
        SceneObject? instance = Lint(check).Instance(address);
        check.That(instance is not null, $"there is no template \"{address}\"", cell);
        return instance;
    }

    public static void Animations(this RowCheck check, string prefab, params string[] clips)
    {
        Rig? rig = check.Template<AnimationPlayer>(prefab, nameof(prefab))?.Rig;
        // Without a rig the filter lets no clip through: a missing template or player has been
        // reported above, and a fault per clip would only repeat it.
        foreach (string clip in clips.Where(clip => rig?.Clips.All(known => known.Name != clip) ?? false))
            check.That(false, $"\"{prefab}\" has no animation \"{clip}\"", nameof(prefab));
    }

    public static void Icon(this RowCheck check, string atlas, string icon)
    {
        var sprites = GameContent.Catalog.Create(atlas) as SpriteAtlas;
        // The icon is looked for only in an atlas that exists, so a wrong atlas gives one fault
        // and not two.
        if (check.That(sprites is not null, $"there is no atlas \"{atlas}\"", nameof(atlas)))
            check.That(sprites!.Find(icon) is not null, $"\"{atlas}\" has no icon \"{icon}\"", nameof(icon));
    }

    /// <summary>The text exists, and its placeholders are filled by this many arguments.</summary>
    public static void Text(
        this RowCheck check,
        int id,
        int arguments = 0,
        [CallerArgumentExpression(nameof(id))] string cell = ""
    )
    {
        ConfigLanguageData? text = check.Refers(Tables.Language, id, isUse: true, cell);
        // Both languages are searched as one string: with one argument, a {1} in either of them is
        // reported. A missing row gives an empty string, and so only the fault from Refers.
        foreach (int unfilled in Placeholders(text?.en + text?.cn).Where(number => number >= arguments))
            check.That(false, $"nothing fills {{{unfilled}}} of text {id}", cell);
    }

    public static SortedSet<int> Placeholders(string? text) =>
        [.. Placeholder().Matches(text ?? "").Select(match => int.Parse(match.Groups[1].ValueSpan, provider: null))];

    /// <summary>The column has the length that the row's class reads, and the ids in it exist.</summary>
    /// <param name="shape">See <see cref="ArgumentShapes"/>.</param>
    public static void Arguments<T>(
        this RowCheck check,
        T[] values,
        string shape,
        bool isLastLevel = false,
        [CallerArgumentExpression(nameof(values))] string cell = ""
    )
        where T : INumber<T>
    {
        string[] slots = shape.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // A slot ending in ? may always be missing, and one ending in ! may be missing except at
        // the last level. The shape "Bullet Buff! Gun?" takes one to three values, and two or
        // three at the last level.
        int needed = slots.Count(slot => !slot.EndsWith('?') && (isLastLevel || !slot.EndsWith('!')));
        check.That(
            values.Length >= needed && values.Length <= slots.Length,
            $"has {values.Length} values where its class reads [{shape}]",
            cell
        );

        foreach ((T value, string slot) in values.Zip(slots))
        {
            int id = int.CreateSaturating(value);
            // The marks are trimmed so that "Buff?" is looked up like "Buff". A slot with any
            // other name is a plain number and refers to nothing.
            _ = slot.TrimEnd('?', '!') switch
            {
                "Bullet" => check.Refers(Tables.Bullet, id, isUse: true, cell),
                "Buff" => check.Refers(Tables.Buff, id, isUse: true, cell),
                "Summons" => check.Refers(Tables.Summons, id, isUse: true, cell),
                "Drop" => check.Refers(Tables.DropMaterial, id, isUse: true, cell),
                "Group" => check.Refers(Tables.CreateGroup, id, isUse: true, cell),
                "Gun" => check.Refers(Tables.Gun, id, isUse: true, cell),
                _ => (IConfigData?)null,
            };
        }
    }

    /// <summary>
    /// The cast throws if the row's owner is of another type.
    /// </summary>
    private static TableLint Lint(RowCheck check) => (TableLint)check.Owner;

    [GeneratedRegex(@"\{(\d{1,3})\}")]
    private static partial Regex Placeholder();
}
