namespace Corvane.Game;

/// <summary>Throws its children out from its middle towards an ellipse, shrinking as they go.</summary>
/// <param name="reach">The ellipse's two radii.</param>
public sealed class StarBurst(Vector2 reach) : Component
{
    private const float Seconds = 0.8f;

    public void Play()
    {
        foreach ((int index, Transform child) in Transform.Children.Index())
        {
            float turn = (index + Rng.Looks.Range(0f, 0.6f)) / Transform.Children.Count;
            (float sin, float cos) = MathF.SinCos(turn * MathF.Tau);
            UiRect star = UiRect.Of(child.SceneObject);
            star.AnchoredPosition = Vector2.Zero;
            star.Scale = Rng.Looks.Range(0.7f, 1.3f);
            star.TweenAnchoredPosition(new Vector2(cos, sin) * reach * Rng.Looks.Range(0.8f, 1f), Seconds)
                .Eased(Ease.OutExpo);
            star.TweenScale(0, Seconds).Eased(Ease.InQuad);
        }
    }
}
