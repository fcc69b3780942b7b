/*
 * Builds tweens out of a property kind, a duration and a function that reads the starting value
 * and returns what writes each share of the way. A tween is running as soon as it is made, but its
 * start is read only when it first moves, after any delay and after started tweens of the same
 * kind on that object are cancelled. The goal, by contrast, is fixed at the call. Shake has no
 * goal and plays a path of offsets made beforehand.
 */
namespace Corvane.Engine;

/// <summary>Everything that can be tweened. A tween runs on game time and eases out unless told otherwise.</summary>
public static class Tweening
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            new(
                transform.SceneObject,
                TweenedProperty.Position,
                seconds,
                () =>
                {
                    Vector3 from = transform.Position;
                    return t => transform.Position = Vector3.Lerp(from, to, t);
                }
            );
    }

    extension(UiRect rect)
    {
        /// <summary>To a point on the canvas.</summary>
        public Tween TweenPosition(Vector2 to, float seconds) =>
            Between(rect, TweenedProperty.Position, seconds, () => rect.Position, to, at => rect.Position = at);

        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            Between(
                rect,
                TweenedProperty.Position,
                seconds,
                () => rect.AnchoredPosition,
                to,
                at => rect.AnchoredPosition = at
            );

        // Y is read here, at the call, and held as part of the goal. X and Y tweens share one
        // property kind, so whichever starts later cancels the other.
        public Tween TweenAnchoredX(float to, float seconds) =>
            rect.TweenAnchoredPosition(rect.AnchoredPosition with { X = to }, seconds);

        public Tween TweenAnchoredY(float to, float seconds) =>
            rect.TweenAnchoredPosition(rect.AnchoredPosition with { Y = to }, seconds);

        public Tween TweenSize(Vector2 to, float seconds) =>
            Between(rect, TweenedProperty.Size, seconds, () => rect.Size, to, size => rect.Size = size);

        public Tween TweenScale(float to, float seconds) =>
            Between(rect, TweenedProperty.Scale, seconds, () => rect.Scale, to, scale => rect.Scale = scale);

        /// <summary>Jolts to and fro, ever more weakly, and leaves the rectangle's own position alone.</summary>
        /// <param name="vibrato">Jolts a second.</param>
        /// <param name="randomness">How far, in degrees, a jolt may stray from the opposite of the last.</param>
        public Tween Shake(float seconds, float strength, int vibrato = 10, float randomness = 90)
        {
            // At least 2, so that one point lies between the ends. The first and last points stay
            // zero, so the shake starts and ends without an offset.
            int jolts = Math.Max(2, (int)(seconds * vibrato));
            var path = new Vector2[jolts + 1];
            float degrees = Rng.Looks.Range(0f, 360f);
            for (int i = 1; i < jolts; i++)
            {
                degrees += 180 + Rng.Looks.Range(-randomness, randomness);
                (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
                // Half a second at 10 a second gives 5 jolts, with strengths of 1, 0.8, 0.6 and
                // 0.4 at the four inner points.
                path[i] = new Vector2(cos, sin) * strength * (1 - (i - 1f) / jolts);
            }
            // Linear gives each leg of the path the same time.
            return new Tween(rect.SceneObject, TweenedProperty.Shake, seconds, () => Show).Eased(Ease.Linear);

            void Show(float t)
            {
                // At t = 1 with 5 jolts the product is 5, which has no next point; the cap keeps
                // leg 4 and blends fully to the last one.
                int leg = Math.Min((int)(t * jolts), jolts - 1);
                rect.ShakeOffset = Vector2.Lerp(path[leg], path[leg + 1], t * jolts - leg);
            }
        }
    }

    public static Tween TweenAlpha(this Fader fader, float to, float seconds) =>
        Between(fader, TweenedProperty.Alpha, seconds, () => fader.Alpha, to, alpha => fader.Alpha = alpha);

    public static Tween TweenColor(this Image image, Color to, float seconds) =>
        new(
            image.SceneObject,
            TweenedProperty.Color,
            seconds,
            () =>
            {
                Color from = image.Color;
                return t => image.Color = Color.Lerp(from, to, t);
            }
        );

    /// <summary>
    /// Carries the number in both parts of a vector and writes back X, so that one implementation
    /// serves both types.
    /// </summary>
    private static Tween Between(
        Component target,
        TweenedProperty property,
        float seconds,
        Func<float> read,
        float to,
        Action<float> write
    ) => Between(target, property, seconds, () => new Vector2(read()), new Vector2(to), value => write(value.X));

    private static Tween Between(
        Component target,
        TweenedProperty property,
        float seconds,
        Func<Vector2> read,
        Vector2 to,
        Action<Vector2> write
    ) =>
        new(
            target.SceneObject,
            property,
            seconds,
            () =>
            {
                Vector2 from = read();
                return t => write(Vector2.Lerp(from, to, t));
            }
        );
}
