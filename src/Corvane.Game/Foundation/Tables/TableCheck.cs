using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Corvane.Game;

/// <summary>
/// Runs rules over the rows of the tables and keeps what they find wrong. The game and the lint run the same rules
/// (<see cref="TableRules"/>), the lint strictly.
/// </summary>
/// <remarks>A message names a row by its id ("id 101"), and a place in a file by its position ("row 3").</remarks>
public class TableCheck
{
    private readonly List<string> _faults = [];
    private readonly List<string> _warnings = [];
    private readonly HashSet<IConfigData> _rows = [];
    private readonly Dictionary<string, SceneObject?> _instances = [];

    /// <summary>The cells that the files leave out. Each reads as zero, false or empty.</summary>
    private readonly HashSet<string> _missingCells = [];

    /// <summary>Each names its file, row and column, in the order found.</summary>
    public IReadOnlyList<string> Faults => _faults;

    /// <summary>
    /// What breaks the rules that the game survives the breaking of (see <see cref="RowCheck.Prefers"/>), in the words
    /// that a strict check gives them as faults. A strict check has none.
    /// </summary>
    public IReadOnlyList<string> Warnings => _warnings;

    public int RowCount => _rows.Count;

    /// <summary>
    /// Whether the tables are held to what makes a good game as well as to what play needs: texts, icons, and rows that
    /// the game survives but a player would find wanting. A strict check also holds every column that a row leaves out
    /// to be a fault; otherwise such a column is a warning, and a fault only when the value that it reads as breaks a
    /// rule, when it is reported as missing.
    /// </summary>
    public virtual bool IsStrict => false;

    /// <summary>Takes note of the columns that rows of the table leave out.</summary>
    public void Missing(IConfigContainer table)
    {
        foreach ((int id, string column) in table.MissingColumns)
        {
            string cell = Cell(table, id, column);
            _missingCells.Add(cell);
            Report(cell, "is missing", isPreference: true);
        }
    }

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
            rules(row, new RowCheck(this, row, RowPlace(table, row.id)));
        }
    }

    public void Report(string fault)
    {
        if (!_faults.Contains(fault))
            _faults.Add(fault);
    }

    /// <summary>A fault in a cell that the file leaves out is that it is missing.</summary>
    /// <param name="isPreference">The game survives it, so that only a strict check holds it to be a fault.</param>
    internal void Report(string cell, string problem, bool isPreference = false)
    {
        string fault = _missingCells.Contains(cell) ? $"{cell}: is missing." : $"{cell}: {problem}.";
        if (!isPreference || IsStrict)
            Report(fault);
        else if (!_warnings.Contains(fault))
            _warnings.Add(fault);
    }

    /// <summary>
    /// The row brings the other into play, or the check itself brings the row. The lint follows these to learn what a
    /// player can meet; the game has no need of them.
    /// </summary>
    public virtual void Uses(object from, object to) { }

    /// <summary>The classes that a script column could name. The lint learns from them which go unused.</summary>
    public virtual void Knows(IEnumerable<string> classes) { }

    /// <summary>For the rows that the code or the tuning names, which it brings into play itself.</summary>
    public RowCheck Source(string name) => new(this, this, name);

    /// <summary>
    /// An inactive instance of the template, to look into, kept until <see cref="DropInstances"/>; null when the
    /// address holds none.
    /// </summary>
    public SceneObject? Instance(string address)
    {
        if (_instances.TryGetValue(address, out SceneObject? instance))
            return instance;
        try
        {
            instance = (World.Current.Assets.CreateNow(address) as SceneTemplate)?.Inspect();
        }
        catch (Exception fault)
        {
            // Templates take their sizes from the tables, so a bad row can break one.
            Report($"The template \"{address}\" cannot be built: {fault.Message}");
        }
        return _instances[address] = instance;
    }

    /// <summary>Destroys the instances that the checks looked into.</summary>
    public void DropInstances()
    {
        foreach (SceneObject? instance in _instances.Values)
            instance?.Destroy();
        _instances.Clear();
    }

    /// <summary>Whether the file leaves out this column of the row.</summary>
    internal bool IsMissing(IConfigContainer table, int id, string column) =>
        _missingCells.Contains(Cell(table, id, column));

    internal static string Cell(IConfigContainer table, int id, string column) =>
        $"{RowPlace(table, id)}, column {column}";

    private static string RowPlace(IConfigContainer table, int id) => $"{table.Place}, id {id}";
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

    public bool That(bool holds, string problem, [CallerArgumentExpression(nameof(holds))] string cell = "") =>
        Check(holds, problem, cell, isPreference: false);

    /// <summary>
    /// A rule whose breach the game survives: a strict check holds it to be a fault, and the game's own check to be a
    /// warning.
    /// </summary>
    public bool Prefers(bool holds, string problem, [CallerArgumentExpression(nameof(holds))] string cell = "") =>
        Check(holds, problem, cell, isPreference: true);

    /// <param name="isUse">False for a reference that does not bring the other row into play.</param>
    /// <param name="isPreference">The game survives the row's absence: see <see cref="Prefers"/>.</param>
    public TRow? Refers<TRow>(
        ConfigContainer<TRow> table,
        int id,
        bool isUse = true,
        [CallerArgumentExpression(nameof(id))] string cell = "",
        bool isPreference = false
    )
        where TRow : class, IConfigData
    {
        TRow? target = table.GetDataById(id);
        if (Check(target is not null, $"{table.FileName} has no id {id}", cell, isPreference) && isUse)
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
    /// <param name="isPreference">The game survives such a loop: see <see cref="Prefers"/>.</param>
    public void HasNoLoop<TRow>(
        TRow start,
        Func<TRow, IEnumerable<TRow?>> next,
        string column,
        bool isPreference = false
    )
        where TRow : class
    {
        HashSet<TRow> reached = [];
        Visit(start);
        Check(!reached.Contains(start), "leads back to this row", column, isPreference);

        void Visit(TRow from)
        {
            foreach (TRow to in next(from).OfType<TRow>().Where(reached.Add))
                Visit(to);
        }
    }

    /// <summary>The other row leaves out the column, which reads as zero, false or empty.</summary>
    public bool LeavesOut(IConfigContainer table, IConfigData other, string column) =>
        owner.IsMissing(table, other.id, column);

    /// <summary>
    /// For a rule of this row that reads a column of another row, and breaks, as <c>holds || BlamesMissing(...)</c>:
    /// when that row leaves the column out, what breaks the rule is that it is missing, which is reported in that
    /// row's place and not in this one.
    /// </summary>
    /// <param name="isPreference">The rule is one that the game survives the breaking of: see <see cref="Prefers"/>.</param>
    /// <returns>Whether the other row leaves the column out.</returns>
    public bool BlamesMissing(IConfigContainer table, IConfigData other, string column, bool isPreference = false)
    {
        if (!LeavesOut(table, other, column))
            return false;
        owner.Report(TableCheck.Cell(table, other.id, column), "is missing", isPreference);
        return true;
    }

    /// <summary>A class of this name exists, so the row can be brought into play.</summary>
    /// <param name="isPreference">The game survives a missing class: see <see cref="Prefers"/>.</param>
    public void Script<T>(ClassRegistry<T> classes, string script, bool isPreference = false)
        where T : class
    {
        owner.Knows(classes.Names);
        owner.Uses(row, script);
        Check(classes.Contains(script), $"\"{script}\" is no {typeof(T).Name} class", nameof(script), isPreference);
    }

    /// <summary>
    /// The text exists, and its placeholders are filled by this many arguments. A missing text has its own stand-in,
    /// so this is a preference: see <see cref="Prefers"/>.
    /// </summary>
    public void Text(int id, int arguments = 0, [CallerArgumentExpression(nameof(id))] string cell = "")
    {
        ConfigLanguageData? text = Tables.Language.GetDataById(id);
        if (Prefers(text is not null, $"{Tables.Language.FileName} has no id {id}", cell))
            owner.Uses(row, text!);
        foreach (int unfilled in Placeholders(text?.en + text?.cn).Where(number => number >= arguments))
            Prefers(false, $"nothing fills {{{unfilled}}} of text id {id}", cell);
    }

    public static SortedSet<int> Placeholders(string? text) =>
        [.. Placeholder().Matches(text ?? "").Select(match => int.Parse(match.Groups[1].ValueSpan, provider: null))];

    /// <summary>
    /// The column has the length that the row's class reads, the ids in it exist, and its counts and times are above
    /// 0.
    /// </summary>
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
        That(
            ArgumentShapes.Fits(values.Length, shape, isLastLevel),
            $"has {values.Length} values where its class reads [{shape}]",
            cell
        );

        foreach ((T value, string slot) in values.Zip(slots))
        {
            string name = slot.TrimEnd('?', '!');
            int id = int.CreateSaturating(value);
            _ = name switch
            {
                "Bullet" => Refers(Tables.Bullet, id, isUse: true, cell),
                "Buff" => Refers(Tables.Buff, id, isUse: true, cell),
                "Summons" => Refers(Tables.Summons, id, isUse: true, cell),
                "Drop" => Refers(Tables.DropMaterial, id, isUse: true, cell),
                "Group" => Refers(Tables.CreateGroup, id, isUse: true, cell),
                "Gun" => Refers(Tables.Gun, id, isUse: true, cell),
                _ => (IConfigData?)null,
            };
            if (ArgumentShapes.IsAboveZero(name))
                That(value > T.Zero, $"its {name} must be above 0, and is {value}", cell);
            if (ArgumentShapes.Most(name) is { } most)
                That(float.CreateSaturating(value) <= most, $"its {name} must be at most {most}, and is {value}", cell);
            if (name is ArgumentShapes.SpeedUp or ArgumentShapes.BuffTime)
                That(value >= T.Zero, $"its {name} must not be negative, and is {value}", cell);
            if (name == ArgumentShapes.Slowdown)
                That(
                    value >= T.Zero && value <= T.CreateChecked(100),
                    $"its {name} must be 0 to 100, and is {value}",
                    cell
                );
        }
    }

    /// <summary>A column holds a value of this kind, which has the range that it has in an argument array.</summary>
    /// <param name="kind">A word of <see cref="ArgumentShapes"/>, such as <see cref="ArgumentShapes.Speed"/>.</param>
    public bool Within(float value, string kind, [CallerArgumentExpression(nameof(value))] string cell = "") =>
        ArgumentShapes.Most(kind) is not { } most
        || That(value <= most, $"must be at most {most}, as any {ArgumentShapes.Describe(kind)}", cell);

    private bool Check(bool holds, string problem, string cell, bool isPreference)
    {
        if (!holds)
            owner.Report(
                $"{place}, column {(FirstMember().Match(cell) is { Success: true } member ? member.Value : cell)}",
                problem,
                isPreference
            );
        return holds;
    }

    [GeneratedRegex(@"(?<=\.)\w+")]
    private static partial Regex FirstMember();

    [GeneratedRegex(@"\{(\d{1,3})\}")]
    private static partial Regex Placeholder();
}
