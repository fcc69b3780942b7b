namespace Corvane.Game;

/// <summary>Holds the one shake that the camera is playing.</summary>
public sealed class CameraModel : ModelBase<CameraModel>
{
    public ShakeData? CurShakeData { get; private set; }

    public override void Clear() => CurShakeData = null;

    /// <summary>Restarts the shake, unless a stronger one is still running.</summary>
    public void ShakeCamera(float strength, float duration, bool fadeOut)
    {
        if (CurShakeData is { IsRunning: true } running && strength < running.strength)
            return;
        CurShakeData = new ShakeData
        {
            strength = strength,
            duration = duration,
            curStrength = strength,
            fadeOut = fadeOut,
        };
    }

    public sealed class ShakeData
    {
        /// <summary>The largest offset, in world units.</summary>
        public float strength;
        public float duration;
        public float curStrength;
        public float curTime;
        public bool fadeOut;

        public bool IsRunning => curTime < duration;

        /// <summary>Plays one frame and gives its offset.</summary>
        internal Vector3 Advance(float delta)
        {
            // Drawn from the rules' stream: enemies spawn at the edge of the view, which the shake moves.
            var offset = new Vector3(Rng.Rules.Range(0, curStrength), Rng.Rules.Range(0, curStrength), 0);
            curTime += delta;
            if (fadeOut)
                curStrength = strength * (1 - Math.Clamp(curTime / duration, 0, 1));
            return offset;
        }
    }
}
