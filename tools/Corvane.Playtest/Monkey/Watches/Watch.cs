using System.Diagnostics.CodeAnalysis;

namespace Corvane.Playtest;

/// <summary>Holds the game to one of its promises. It only looks, and its memory outlasts the game's restarts.</summary>
internal abstract class Watch
{
    /// <summary>What a check found in the middle of a frame.</summary>
    public ViolationException? Finding { get; private set; }

    protected static GameModel Run => GameModel.Instance;
    protected static MapModel Map => MapModel.Instance;
    protected static PlayerTeamModel Squad => PlayerTeamModel.Instance;

    /// <summary>A new process has reached the main screen.</summary>
    public virtual void Launched(HeadlessGame game) { }

    public virtual void BeforeFrame() { }

    public abstract void AfterFrame(Screens screens);

    /// <summary>Runs the check at every such event. The game would log what it throws as an error of its own.</summary>
    protected void CheckAt(EventName moment, Action check) =>
        Event.Instance.Register(
            moment,
            () =>
            {
                try
                {
                    check();
                }
                catch (ViolationException violation)
                {
                    Finding ??= violation;
                }
            }
        );

    protected static void Require([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
            throw new ViolationException(otherwise);
    }
}

/// <summary>The game broke a promise without noticing.</summary>
internal sealed class ViolationException(string message) : Exception(message);
