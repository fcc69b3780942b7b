namespace Corvane.Game;

/// <summary>Keeps an effect on a soldier without letting it turn with him.</summary>
public sealed class ParticleScript : Script
{
    public Transform? aim;

    protected override void OnDisable() => aim = null;

    protected override void OnFrame()
    {
        if (aim is not null)
            Transform.Position = aim.Position;
    }
}
