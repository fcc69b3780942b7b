/*
 * Turns a tween's even share of the way into the eased share that it shows.
 */
namespace Corvane.Engine;

public enum Ease
{
    /// <summary>
    /// Being the zero value, this is what a tween uses until Eased is called.
    /// </summary>
    OutQuad,
    InQuad,
    Linear,
    OutExpo,
    InExpo,
}

internal static class Easing
{
    /// <summary>Every ease gives exactly 0 and 1 at its ends.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t is 0 or 1 => t,
            Ease.OutQuad => t * (2 - t),
            Ease.InQuad => t * t,
            Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            _ => t,
        };
}
