namespace Corvane.Engine;

/// <summary>A load under way. It is done whether it succeeded or not.</summary>
public sealed class LoadHandle : ICompletion
{
    public bool IsDone { get; internal set; }
    public bool Failed { get; internal set; }
}

/// <summary>Loads assets by address. A load never completes in the frame that asked for it.</summary>
public sealed class AssetLoader(AssetCatalog catalog, IPackage package)
{
    private readonly List<(long DueFrame, Action Finish)> _pending = [];
    private readonly Dictionary<string, (object Asset, int Loads)> _loaded = [];

    public bool IsLoading => _pending.Count > 0;

    /// <summary>A load that fails is logged by its address and does not call back.</summary>
    public LoadHandle Load<T>(string address, Action<T> loaded)
        where T : class
    {
        var handle = new LoadHandle();
        _pending.Add((Time.Frame + package.FramesToLoad(address), Finish));
        return handle;

        void Finish()
        {
            handle.IsDone = handle.Failed = true;
            if (!_loaded.TryGetValue(address, out var entry))
                entry.Asset = catalog.Create(address)!;
            if (entry.Asset is not T asset)
            {
                Log.Error($"There is no {typeof(T).Name} at the address \"{address}\".");
                return;
            }
            _loaded[address] = (asset, entry.Loads + 1);
            handle.Failed = false;
            loaded(asset);
        }
    }

    /// <summary>Makes the asset now, outside the loads, for a check that looks into it; null for an unknown address.</summary>
    public object? CreateNow(string address) => catalog.Create(address);

    /// <summary>Undoes one load. The asset is dropped with the last.</summary>
    public void Release(string address)
    {
        if (_loaded.Remove(address, out var entry) && entry.Loads > 1)
            _loaded[address] = (entry.Asset, entry.Loads - 1);
    }

    internal void FinishLoads()
    {
        for (int i = 0; i < _pending.Count; i++)
        {
            (long dueFrame, Action finish) = _pending[i];
            if (dueFrame > Time.Frame)
                continue;
            _pending.RemoveAt(i--);
            Log.Guard(finish);
        }
    }
}
