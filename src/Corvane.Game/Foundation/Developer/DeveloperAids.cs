namespace Corvane.Game;

/// <summary>Holds the overlay, and the aids that look into the models, back until the game has booted.</summary>
/// <param name="aids">An inactive object with those aids.</param>
public sealed class DeveloperAids(SceneObject aids) : Script
{
    protected override void OnFrame()
    {
        if (World.Current.Find<Corvane>() is not { IsBooted: true })
            return;
        aids.SetActive(true);
        UIManager.Instance.OpenUI<DebugPanel>();
        Enabled = false;
    }
}
