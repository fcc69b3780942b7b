using Corvane.Content;

namespace Corvane.Playtest;

/// <summary>Checks every row of every table, and follows their references to learn what a player can meet.</summary>
public sealed class TableLint
{
    private readonly List<string> _faults = [];
    private readonly Dictionary<string, SceneObject?> _instances = [];
    private readonly HashSet<IConfigData> _rows = [];
    private readonly HashSet<string> _classes = [];

    /// <summary>From a row to the rows and class names that it brings into play, and from the lint itself to the first ones.</summary>
    private readonly List<(object From, object To)> _uses = [];

    private TableLint() { }

    /// <summary>Each names its file, row and column.</summary>
    public IReadOnlyList<string> Faults => _faults;

    /// <summary>The classes that a script column could name, but that no row reachable in play does.</summary>
    public IReadOnlyList<string> Unused { get; private set; } = [];

    public int RowCount => _rows.Count;

    public static TableLint Run(FakePackage package)
    {
        new HeadlessPlatform { Package = package }.CreateWorld(GameContent.Catalog);
        new SceneObject("Tuning").Add(Tuning.Parameters());

        var lint = new TableLint();
        bool isReadable = Tables.All.Count(lint.Read) == Tables.All.Count;
        foreach (
            Action<TableLint> rules in MapRules
                .All.Concat(ActorRules.All)
                .Concat(ArsenalRules.All)
                .Concat(MetaRules.All)
        )
        {
            try
            {
                rules(lint);
            }
            catch (ConfigException) when (!isReadable)
            {
                // Already reported; the rules that do not need that table still run.
            }
        }
        if (isReadable)
            lint.Unused = [.. lint._classes.Except(lint.Reachable().OfType<string>()).Order()];
        return lint;
    }

    /// <summary>Runs the rules on each row.</summary>
    /// <param name="isOffered">The game offers this table's rows without anything referring to them.</param>
    internal void Each<TRow>(ConfigContainer<TRow> table, Action<TRow, RowCheck> rules, bool isOffered = false)
        where TRow : class, IConfigData
    {
        foreach (TRow row in table.Rows)
        {
            _rows.Add(row);
            if (isOffered)
                Uses(this, row);
            rules(row, new RowCheck(this, row, $"{table.FileName}, row {row.id}"));
        }
    }

    /// <summary>For the rows and addresses that code or tuning names.</summary>
    internal RowCheck Source(string name) => new(this, this, name);

    internal void Report(string fault)
    {
        if (!_faults.Contains(fault))
            _faults.Add(fault);
    }

    internal void Uses(object from, object to) => _uses.Add((from, to));

    internal void Knows(IEnumerable<string> classes) => _classes.UnionWith(classes);

    /// <summary>An instance of the template, to look into; null when the address holds none.</summary>
    internal SceneObject? Instance(string address)
    {
        if (_instances.TryGetValue(address, out SceneObject? instance))
            return instance;
        try
        {
            instance = (GameContent.Catalog.Create(address) as SceneTemplate)?.Instantiate();
        }
        catch (Exception fault)
        {
            // Templates take their sizes from the tables, so a bad row can break one.
            Report($"The template \"{address}\" cannot be built: {fault.Message}");
        }
        return _instances[address] = instance;
    }

    private bool Read(Func<IConfigContainer> open)
    {
        try
        {
            IConfigContainer table = open();
            foreach ((int id, string column) in table.MissingColumns)
                Report($"{table.FileName}, row {id}, column {column}: is missing.");
            return true;
        }
        catch (ConfigException fault)
        {
            Report(fault.Message);
            return false;
        }
    }

    private HashSet<object> Reachable()
    {
        ILookup<object, object> uses = _uses.ToLookup(use => use.From, use => use.To);
        HashSet<object> reached = [];
        Visit(this);
        return reached;

        void Visit(object node)
        {
            foreach (object next in uses[node].Where(reached.Add))
                Visit(next);
        }
    }
}
