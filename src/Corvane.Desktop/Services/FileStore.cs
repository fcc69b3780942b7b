namespace Corvane.Desktop;

/// <summary>
/// The store that lives in a file. A commit hands a copy of the values to a thread of its own, so no frame waits for
/// the disk; that thread writes the newest copy, and tries again for as long as it fails.
/// </summary>
public sealed class FileStore : IKeyValueStore, IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly StoreFile _file;
    private readonly ILog _log;
    private readonly Dictionary<string, string> _values;
    private readonly Thread _writer;
    private readonly AutoResetEvent _wake = new(initialState: false);
    private Dictionary<string, string>? _unwritten;
    private bool _isChanged;
    private volatile bool _isClosing;
    private volatile bool _isFailing;
    private volatile bool _isFoundKept;

    /// <param name="flushFolder">Flushes a folder; false where the system cannot (<see cref="FolderFlush.TryFlush"/>).</param>
    public FileStore(DataFolder folder, ILog log, Func<string, bool>? flushFolder = null)
    {
        _file = new StoreFile(folder, log, flushFolder ?? FolderFlush.TryFlush);
        _log = log;
        _values = _file.Read();
        _isChanged = _file.NeedsRepair;
        _writer = new Thread(WriteUntilClosed) { Name = "Store writer", IsBackground = true };
        _writer.Start();
    }

    /// <summary>True from a failed write until one succeeds. After disposal: progress was lost.</summary>
    public bool IsFailing => _isFailing;

    public StoreCopy? Earlier => _file.Earlier;

    public string? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        _isChanged |= Get(key) != value;
        _values[key] = value;
    }

    public void Remove(string key) => _isChanged |= _values.Remove(key);

    public void KeepFound()
    {
        _isFoundKept = true;
        _isChanged = true;
    }

    public void Commit()
    {
        if (!_isChanged)
            return;
        _isChanged = false;
        Volatile.Write(ref _unwritten, new Dictionary<string, string>(_values));
        _wake.Set();
    }

    /// <summary>Waits until the last commit is on the disk, or has failed once more.</summary>
    public void Dispose()
    {
        if (_isClosing)
            return;
        _isClosing = true;
        _wake.Set();
        _writer.Join();
        _wake.Dispose();
    }

    private void WriteUntilClosed()
    {
        Dictionary<string, string>? values = null;
        for (bool isLastTry = false; !isLastTry; )
        {
            _wake.WaitOne(values is null ? Timeout.InfiniteTimeSpan : RetryDelay);
            isLastTry = _isClosing;
            values = Interlocked.Exchange(ref _unwritten, null) ?? values;
            if (values is not null && TryWrite(values))
                values = null;
        }
    }

    private bool TryWrite(Dictionary<string, string> values)
    {
        try
        {
            _file.Write(values, _isFoundKept);
            if (_isFailing)
                _log.Write(LogLevel.Info, "Saving works again.");
            _isFailing = false;
        }
        catch (Exception failure) when (DataFolder.IsFileTrouble(failure))
        {
            if (!_isFailing)
                _log.Write(LogLevel.Warning, $"Saving failed and will be tried again: {failure.Message}");
            _isFailing = true;
        }
        return !_isFailing;
    }
}
