/*
 * Moves each registered rect to the other of its two places; no side is stored, as the rect's
 * current position decides where it goes.
 */
namespace Corvane.Game;

/// <summary>Swaps widgets between two places, as for the left and the right hand.</summary>
public sealed class UIFlipHelper
{
    private const float Tolerance = 1e-5f;

    private readonly List<UIFlipData> _flips = [];

    public static UIFlipHelper Instance => World.Current.Get<UIFlipHelper>();

    public void Register(UiRect rect, Vector2 pos1, Vector2 pos2)
    {
        // A rect registered again keeps its first two places until it is unregistered.
        if (!_flips.Exists(flip => flip.transform == rect))
            _flips.Add(new UIFlipData(rect, pos1, pos2));
    }

    public void Unregister(UiRect rect) => _flips.RemoveAll(flip => flip.transform == rect);

    public void DoFlip()
    {
        // A rect at neither place, even one just beyond the tolerance from pos1, goes to pos1.
        foreach ((UiRect rect, Vector2 pos1, Vector2 pos2) in _flips)
            rect.AnchoredPosition = Vector2.Distance(rect.AnchoredPosition, pos1) < Tolerance ? pos2 : pos1;
    }

    private sealed record UIFlipData(UiRect transform, Vector2 pos1, Vector2 pos2);
}
