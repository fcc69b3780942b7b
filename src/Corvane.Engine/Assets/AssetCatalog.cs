namespace Corvane.Engine;

/// <summary>Everything that can be loaded, by address.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Func<object>> _factories = [];

    public IReadOnlyCollection<string> Addresses => _factories.Keys;

    public void Add(string address, Func<object> factory) => _factories.Add(address, factory);

    /// <param name="build">Fills in the root of one new instance; see <see cref="SceneTemplate"/>.</param>
    public void AddTemplate(string address, Action<SceneObject> build) =>
        Add(address, () => new SceneTemplate(address, build));

    /// <summary>Makes the asset now; null for an unknown address. The game goes through <see cref="AssetLoader"/>.</summary>
    public object? Create(string address) => _factories.GetValueOrDefault(address)?.Invoke();
}
