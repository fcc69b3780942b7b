using Corvane.Content;

namespace Corvane.Playtest;

/// <summary>
/// Checks every row of every table, and the content that it names, by the game's own rules held strictly. Follows the
/// references to learn what a player can meet.
/// </summary>
public sealed class TableLint : TableCheck
{
    private readonly HashSet<string> _classes = [];

    /// <summary>From a row to the rows and class names that it brings into play, and from the lint itself to the first ones.</summary>
    private readonly List<(object From, object To)> _uses = [];

    private TableLint() { }

    /// <summary>The classes that a script column could name, but that no row reachable in play does.</summary>
    public IReadOnlyList<string> Unused { get; private set; } = [];

    /// <param name="folder">Where to read the table files from in place of the shipped ones.</param>
    public static TableLint Run(FakePackage package, string? folder = null)
    {
        new HeadlessPlatform { Package = package }.CreateWorld(GameContent.Catalog);
        new SceneObject("Tuning").Add(Tuning.Parameters());
        ConfigManager.Instance.Folder = folder;

        var lint = new TableLint();
        bool isReadable = TableRules.Run(lint);
        if (isReadable)
            lint.Unused = [.. lint._classes.Except(lint.Reachable().OfType<string>()).Order()];
        return lint;
    }

    public override void Uses(object from, object to) => _uses.Add((from, to));

    /// <summary>The shipped tables make a good game, and spell out every column so that none reads as zero by accident.</summary>
    public override bool IsStrict => true;

    public override void Knows(IEnumerable<string> classes) => _classes.UnionWith(classes);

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
