using System.Diagnostics.CodeAnalysis;

namespace Corvane.Playtest;

/// <summary>Holds the game to one of its promises. It only looks, and its memory outlasts the game's restarts.</summary>
internal abstract class Watch
{
    protected static GameModel Run => GameModel.Instance;
    protected static MapModel Map => MapModel.Instance;
    protected static PlayerTeamModel Squad => PlayerTeamModel.Instance;

    /// <summary>A new process has reached the main screen.</summary>
    public virtual void Launched(HeadlessGame game) { }

    public virtual void BeforeFrame() { }

    public abstract void AfterFrame(Screens screens);

    protected static void Require([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
            throw new ViolationException(otherwise);
    }
}

/// <summary>The game broke a promise without noticing.</summary>
internal sealed class ViolationException(string message) : Exception(message);
