/*
 * Holds the tests that rules apply to one table row, and turns each failure into a line with the
 * row's place, the column and the problem. That is the one method that reports; the others build
 * on it, and Text and Arguments reach it through Refers as well. A failed test does not throw, so
 * a rule carries on and one row can give several faults. Lookups of a single thing return null
 * when it is missing. Helpers pass cell along, because an inner call would otherwise take the
 * helper's parameter name for the column.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Corvane.Content;

namespace Corvane.Playtest;

/// <summary>
/// The checks on one row. Each learns the column to blame from its caller's own expression: the first member read in
/// <c>check.That(row.hp >= 1, ...)</c> is <c>hp</c>.
/// </summary>
internal sealed partial class RowCheck(TableLint lint, object row, string place)
{
    /// <summary>
    /// Returns the condition, so that a caller can go on only where it held.
    /// </summary>
    public bool That(bool holds, string problem, [CallerArgumentExpression(nameof(holds))] string cell = "")
    {
        // A cell of "row.string_args[0]" is reported as string_args. One without a dot, such as a
        // name given by nameof, is printed whole.
        if (!holds)
            lint.Report(
                $"{place}, column {(FirstMember().Match(cell) is { Success: true } member ? member.Value : cell)}: {problem}."
            );
        return holds;
    }

    /// <param name="isUse">False for a reference that does not bring the other row into play.</param>
    public TRow? Refers<TRow>(
        ConfigContainer<TRow> table,
        int id,
        bool isUse = true,
        [CallerArgumentExpression(nameof(id))] string cell = ""
    )
        where TRow : class, IConfigData
    {
        TRow? target = table.GetDataById(id);
        // That comes first, so a missing row is reported even when isUse is false, and Uses is
        // reached only with a target that exists.
        if (That(target is not null, $"{table.FileName} has no row {id}", cell) && isUse)
            lint.Uses(row, target!);
        return target;
    }

    /// <returns>The rows that exist.</returns>
    public List<TRow> RefersAll<TRow>(
        ConfigContainer<TRow> table,
        int[] ids,
        int atLeast = 0,
        [CallerArgumentExpression(nameof(ids))] string cell = ""
    )
        where TRow : class, IConfigData
    {
        // The minimum counts ids, not rows found: [1, 99] satisfies 2 even if there is no row 99,
        // which then gets its own fault. An id given twice yields its row twice.
        That(ids.Length >= atLeast, $"needs at least {atLeast}, and has {ids.Length}", cell);
        return [.. ids.Select(id => Refers(table, id, isUse: true, cell)).OfType<TRow>()];
    }

    public void Script<T>(ClassRegistry<T> classes, string script)
        where T : class
    {
        lint.Knows(classes.Names);
        lint.Uses(row, script);
        That(classes.Contains(script), $"\"{script}\" is no {typeof(T).Name} class", nameof(script));
    }

    /// <summary>The address holds a scene template that carries a <typeparamref name="TNeeded"/>.</summary>
    public TNeeded? Template<TNeeded>(string address, [CallerArgumentExpression(nameof(address))] string cell = "")
        where TNeeded : class
    {
        TNeeded? needed = Template(address, cell)?.GetInChildren<TNeeded>();
        // Asking for the instance again tells the two failures apart: no template, reported by the
        // inner call, and a template without the component, reported here.
        That(
            needed is not null || lint.Instance(address) is null,
            $"\"{address}\" has no {typeof(TNeeded).Name}",
            cell
        );
        return needed;
    }

    public SceneObject? Template(string address, [CallerArgumentExpression(nameof(address))] string cell = "")
    {
        SceneObject? instance = lint.Instance(address);
        That(instance is not null, $"there is no template \"{address}\"", cell);
        return instance;
    }

    public void Animations(string prefab, params string[] clips)
    {
        Rig? rig = Template<AnimationPlayer>(prefab, nameof(prefab))?.Rig;
        // A rig without clips fails every name, while a null rig fails none.
        foreach (string clip in clips.Where(clip => rig?.Clips.All(known => known.Name != clip) ?? false))
            That(false, $"\"{prefab}\" has no animation \"{clip}\"", nameof(prefab));
    }

    public void Icon(string atlas, string icon)
    {
        var sprites = GameContent.Catalog.Create(atlas) as SpriteAtlas;
        if (That(sprites is not null, $"there is no atlas \"{atlas}\"", nameof(atlas)))
            That(sprites!.Find(icon) is not null, $"\"{atlas}\" has no icon \"{icon}\"", nameof(icon));
    }

    /// <summary>The text exists, and its placeholders are filled by this many arguments.</summary>
    public void Text(int id, int arguments = 0, [CallerArgumentExpression(nameof(id))] string cell = "")
    {
        ConfigLanguageData? text = Refers(Tables.Language, id, isUse: true, cell);
        // Numbers count from zero, so with two arguments {0} and {1} are filled and {2} is
        // reported.
        foreach (int unfilled in Placeholders(text?.en + text?.cn).Where(number => number >= arguments))
            That(false, $"nothing fills {{{unfilled}}} of text {id}", cell);
    }

    /// <summary>The column has the length that the row's class reads, and the ids in it exist.</summary>
    /// <param name="shape">See <see cref="ArgumentShapes"/>.</param>
    public void Arguments<T>(
        T[] values,
        string shape,
        bool isLastLevel = false,
        [CallerArgumentExpression(nameof(values))] string cell = ""
    )
        where T : INumber<T>
    {
        string[] slots = shape.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Only slots without a mark are needed at every level; the total number of slots is the
        // upper limit in any case.
        int needed = slots.Count(slot => !slot.EndsWith('?') && (isLastLevel || !slot.EndsWith('!')));
        That(
            values.Length >= needed && values.Length <= slots.Length,
            $"has {values.Length} values where its class reads [{shape}]",
            cell
        );

        // Zip pairs by position and stops at the shorter side, so surplus values get the length
        // fault alone and missing ones are not looked up.
        foreach ((T value, string slot) in values.Zip(slots))
        {
            // The values may be of any number type: 3.7 becomes 3, and one too large for an int
            // becomes the largest int instead of throwing.
            int id = int.CreateSaturating(value);
            _ = slot.TrimEnd('?', '!') switch
            {
                "Bullet" => Refers(Tables.Bullet, id, isUse: true, cell),
                "Buff" => Refers(Tables.Buff, id, isUse: true, cell),
                "Summons" => Refers(Tables.Summons, id, isUse: true, cell),
                "Drop" => Refers(Tables.DropMaterial, id, isUse: true, cell),
                "Group" => Refers(Tables.CreateGroup, id, isUse: true, cell),
                "Gun" => Refers(Tables.Gun, id, isUse: true, cell),
                _ => (IConfigData?)null,
            };
        }
    }

    /// <summary>Following the references from this row never comes back to it.</summary>
    public void HasNoLoop<TRow>(TRow start, Func<TRow, IEnumerable<TRow?>> next, string column)
        where TRow : class
    {
        // The start is left out of the set, so it can only get in when some path leads back to it.
        HashSet<TRow> reached = [];
        Visit(start);
        That(!reached.Contains(start), "leads back to this row", column);

        void Visit(TRow from)
        {
            // Add is false for a row already reached, which ends the recursion on any loop. With A
            // to B to C to B, the check of A passes, since A is never reached, and the check of B
            // fails. Null references are dropped.
            foreach (TRow to in next(from).OfType<TRow>().Where(reached.Add))
                Visit(to);
        }
    }

    /// <summary>
    /// "{1} {0} {1}" gives 0 and 1, sorted and without repeats, and null gives an empty set. At
    /// most three digits are matched, so the parse cannot overflow.
    /// </summary>
    public static SortedSet<int> Placeholders(string? text) =>
        [.. Placeholder().Matches(text ?? "").Select(match => int.Parse(match.Groups[1].ValueSpan, provider: null))];

    /// <summary>
    /// The lookbehind keeps the dot out of the match, and the first match wins: "row.hp &gt;=
    /// row.armor" gives hp.
    /// </summary>
    [GeneratedRegex(@"(?<=\.)\w+")]
    private static partial Regex FirstMember();

    [GeneratedRegex(@"\{(\d{1,3})\}")]
    private static partial Regex Placeholder();
}
