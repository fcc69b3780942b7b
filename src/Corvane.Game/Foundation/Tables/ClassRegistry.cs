/*
 * Maps a class's name to a factory, so that a name read from a table can be checked with Contains
 * and turned into a new object by Create.
 */
namespace Corvane.Game;

/// <summary>The classes that one table's <c>script</c> column may name.</summary>
public sealed class ClassRegistry<T>
    where T : class
{
    private readonly Dictionary<string, Func<T>> _factories = [];

    public IReadOnlyCollection<string> Names => _factories.Keys;

    public ClassRegistry<T> Add<TClass>()
        where TClass : T, new()
    {
        // The key is the bare class name, without its namespace, so renaming a class breaks the
        // rows that name it. Adding the same name twice throws.
        _factories.Add(typeof(TClass).Name, () => new TClass());
        return this;
    }

    public bool Contains(string name) => _factories.ContainsKey(name);

    /// <exception cref="ConfigException">No class has this name.</exception>
    public T Create(string name) =>
        _factories.TryGetValue(name, out Func<T>? create)
            ? create()
            : throw new ConfigException($"The script \"{name}\" names no {typeof(T).Name} class.");
}
