namespace Corvane.Engine;

/// <summary>Fades a whole branch of widgets, and can make it deaf.</summary>
public sealed class Fader : Widget
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false nothing in the branch answers the pointer, but it still shields what lies under it.</summary>
    public bool Interactable { get; set; } = true;
}
