namespace Corvane.Game;

public interface IAnimObject
{
    /// <summary>Starts the clip in a later frame, once the animation player is ready, and then calls back.</summary>
    void ChangeAnim(string name, Action? callback = null);
}
