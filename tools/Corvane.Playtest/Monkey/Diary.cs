namespace Corvane.Playtest;

/// <summary>The last few things that happened, to be printed under a fault.</summary>
internal sealed class Diary
{
    private const int Length = 12;

    private readonly Queue<(long Frame, string What)> _entries = new();

    public void Note(string what)
    {
        _entries.Enqueue((Time.Frame, what));
        if (_entries.Count > Length)
            _entries.Dequeue();
    }

    public override string ToString() =>
        string.Join('\n', _entries.Select(entry => $"  frame {entry.Frame}: {entry.What}"));
}
