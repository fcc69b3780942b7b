namespace Corvane.Game;

/// <summary>
/// Clip changes that wait for their turn. One task serves them all in the order of asking, where a task each would
/// have a horde allocate at every change of state. It serves nothing while the game is paused, so no clip starts and no
/// callback acts under the pause screen: what was asked for just before the pause begins when the game resumes.
/// </summary>
internal sealed class ClipQueue
{
    private const long NotReady = long.MaxValue;

    private readonly Queue<Request> _requests = new();
    private FrameTask? _server;

    public static ClipQueue Instance => World.Current.Get<ClipQueue>();

    public void Add(NPCObject npc, string clip, Action? callback)
    {
        _requests.Enqueue(new Request(npc, clip, callback, DueFrame(npc)));
        if (_server is not { IsDone: false })
            _server = CoroutineHelper.Instance.StartTask(Serve());
    }

    // A model without a player has nothing to wait for, and its states still need their callbacks.
    private static long DueFrame(NPCObject npc) => npc.AnimInst is { IsReady: false } ? NotReady : Time.Frame + 1;

    private static void Start(Request request)
    {
        request.Npc.ClipServed();
        request.Npc.AnimInst?.Stop();
        request.Npc.AnimInst?.Play(request.Clip);
        request.Callback?.Invoke();
    }

    private IEnumerable<Wait> Serve()
    {
        while (_requests.Count > 0)
        {
            yield return Wait.GameFrame;
            for (int waiting = _requests.Count; waiting > 0; waiting--)
            {
                Request request = _requests.Dequeue();
                if (!request.Npc.HasBody)
                    request.Npc.ClipServed();
                else if (request.DueFrame <= Time.Frame)
                    Log.Guard(request, Start);
                else
                    _requests.Enqueue(request with { DueFrame = Math.Min(request.DueFrame, DueFrame(request.Npc)) });
            }
        }
    }

    private readonly record struct Request(NPCObject Npc, string Clip, Action? Callback, long DueFrame);
}
