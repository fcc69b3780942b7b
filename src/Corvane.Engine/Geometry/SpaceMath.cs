namespace Corvane.Engine;

/// <summary>Directions and turns in the game's space. Angles are degrees; a positive yaw turns forward towards +X.</summary>
public static class SpaceMath
{
    /// <summary>A vector no longer than this has no direction.</summary>
    public const float Epsilon = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        public bool IsNearZero => vector.LengthSquared() < Epsilon * Epsilon;

        /// <summary>The unit vector, or zero for a vector that has no direction.</summary>
        public Vector3 Normalized => vector.Length() is > Epsilon and var length ? vector / length : Vector3.Zero;

        /// <summary>The same point or direction at height 0.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The yaw that makes forward point along this direction, from -180 to 180.</summary>
        public float Yaw => vector.Flat.IsNearZero ? 0 : float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Z));

        public Vector3 TurnedBy(float yaw) => Vector3.Transform(vector, Quaternion.FromYaw(yaw));

        /// <summary>A step towards the target that never overshoots it.</summary>
        public Vector3 MovedTowards(Vector3 target, float step)
        {
            float distance = Vector3.Distance(vector, target);
            return distance <= step ? target : vector + (target - vector) * (step / distance);
        }
    }

    extension(Quaternion)
    {
        public static Quaternion FromYaw(float yaw) =>
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(yaw));

        /// <summary>Roll about Z, then pitch about X (positive looks down), then yaw about Y.</summary>
        public static Quaternion FromEuler(Vector3 degrees)
        {
            Vector3 radians = Vector3.DegreesToRadians(degrees);
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        /// <summary>The upright rotation whose forward is the direction; the identity for no direction.</summary>
        public static Quaternion LookAlong(Vector3 direction)
        {
            if (direction.IsNearZero)
                return Quaternion.Identity;

            // Half-angle identities instead of trigonometry: every enemy turns in every frame.
            float level = direction.XZ.Length();
            Quaternion yaw =
                level + direction.Z > level * 1e-6f
                    ? Quaternion.Normalize(new Quaternion(0, direction.X, 0, level + direction.Z))
                : level > 0 ? new Quaternion(0, 1, 0, 0)
                : Quaternion.Identity;
            return direction.Y == 0
                ? yaw
                : yaw * Quaternion.Normalize(new Quaternion(-direction.Y, 0, 0, direction.Length() + level));
        }
    }
}
