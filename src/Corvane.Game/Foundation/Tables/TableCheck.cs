using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Corvane.Game;

/// <summary>
/// Runs rules over the rows of the tables and keeps what they find wrong. The game runs the rules that need nothing
/// but the tables (<see cref="TableReferences"/>); the lint runs these and its own.
/// </summary>
public class TableCheck
{
    private readonly List<string> _faults = [];
    private readonly HashSet<IConfigData> _rows = [];

    /// <summary>Each names its file, row and column, in the order found.</summary>
    public IReadOnlyList<string> Faults => _faults;

    public int RowCount => _rows.Count;

    /// <summary>Runs the rules on each row.</summary>
    /// <param name="isOffered">The game offers this table's rows without anything referring to them.</param>
    public void Each<TRow>(ConfigContainer<TRow> table, Action<TRow, RowCheck> rules, bool isOffered = false)
        where TRow : class, IConfigData
    {
        foreach (TRow row in table.Rows)
        {
            _rows.Add(row);
            if (isOffered)
                Uses(this, row);
            rules(row, new RowCheck(this, row, $"{table.Place}, row {row.id}"));
        }
    }

    public void Report(string fault)
    {
        if (!_faults.Contains(fault))
            _faults.Add(fault);
    }

    /// <summary>
    /// The row brings the other into play, or the check itself brings the row. The lint follows these to learn what a
    /// player can meet; the game has no need of them.
    /// </summary>
    public virtual void Uses(object from, object to) { }
}

/// <summary>
/// The checks on one row. Each learns the column to blame from its caller's own expression: the first member read in
/// <c>check.That(row.hp >= 1, ...)</c> is <c>hp</c>.
/// </summary>
public sealed partial class RowCheck(TableCheck owner, object row, string place)
{
    /// <summary>The check that this row's faults go to.</summary>
    public TableCheck Owner => owner;

    public object Row => row;

    public bool That(bool holds, string problem, [CallerArgumentExpression(nameof(holds))] string cell = "")
    {
        if (!holds)
            owner.Report(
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
        if (That(target is not null, $"{table.FileName} has no row {id}", cell) && isUse)
            owner.Uses(row, target!);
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
        That(ids.Length >= atLeast, $"needs at least {atLeast}, and has {ids.Length}", cell);
        return [.. ids.Select(id => Refers(table, id, isUse: true, cell)).OfType<TRow>()];
    }

    /// <summary>Following the references from this row never comes back to it.</summary>
    public void HasNoLoop<TRow>(TRow start, Func<TRow, IEnumerable<TRow?>> next, string column)
        where TRow : class
    {
        HashSet<TRow> reached = [];
        Visit(start);
        That(!reached.Contains(start), "leads back to this row", column);

        void Visit(TRow from)
        {
            foreach (TRow to in next(from).OfType<TRow>().Where(reached.Add))
                Visit(to);
        }
    }

    [GeneratedRegex(@"(?<=\.)\w+")]
    private static partial Regex FirstMember();
}
