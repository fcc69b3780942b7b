namespace Corvane.Content;

/// <summary>How each bone departs from rest, about its pivot. Changes to one bone add up in the order of the calls.</summary>
public sealed class Pose(IReadOnlyList<Bone> bones)
{
    private readonly Matrix4x4[] _changes = [.. bones.Select(_ => Matrix4x4.Identity)];

    /// <summary>In degrees. Positive pitch tips what is above the pivot forward, and so swings a hanging limb back.</summary>
    public Pose Turn(Bone bone, float pitch = 0, float yaw = 0, float roll = 0) =>
        Change(bone, Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(new Vector3(pitch, yaw, roll))));

    /// <summary>Turns the right bone so, and the left one as its mirror image. Positive roll spreads hanging limbs.</summary>
    public Pose Turn(BonePair pair, float pitch = 0, float yaw = 0, float roll = 0) =>
        Turn(pair.Right, pitch, yaw, roll).Turn(pair.Left, pitch, -yaw, -roll);

    /// <summary>Swings the right bone back and the left one forward.</summary>
    public Pose Stride(BonePair pair, float pitch) => Turn(pair.Right, pitch).Turn(pair.Left, -pitch);

    public Pose Move(Bone bone, float x = 0, float y = 0, float z = 0) =>
        Change(bone, Matrix4x4.CreateTranslation(x, y, z));

    public Pose Scale(Bone bone, float factor) => Change(bone, Matrix4x4.CreateScale(factor));

    /// <summary>Taller and thinner above 1, squashed below it, at the same volume.</summary>
    public Pose Stretch(Bone bone, float height) =>
        Change(bone, Matrix4x4.CreateScale(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height)));

    internal Matrix4x4[] Bake()
    {
        var baked = new Matrix4x4[bones.Count];
        foreach ((int index, _, Vector3 pivot, Bone? parent) in bones)
        {
            baked[index] = Matrix4x4.CreateTranslation(-pivot) * _changes[index] * Matrix4x4.CreateTranslation(pivot);
            if (parent is not null)
                baked[index] *= baked[parent.Index];
        }
        return baked;
    }

    private Pose Change(Bone bone, Matrix4x4 change)
    {
        _changes[bone.Index] *= change;
        return this;
    }
}

/// <summary>Curves to animate with.</summary>
public static class Phase
{
    /// <summary>From -1 to 1, once in each unit of phase.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>From 0 to 1, twice in each unit of phase, with a hard landing: footfalls.</summary>
    public static float Bounce(float phase) => MathF.Abs(Wave(phase));

    /// <summary>Eases from key to key, and holds the first and the last.</summary>
    public static float Keys(float phase, params ReadOnlySpan<(float Phase, float Value)> keys)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (phase >= keys[i].Phase)
                continue;
            float along = MathF.Max(0, (phase - keys[i - 1].Phase) / (keys[i].Phase - keys[i - 1].Phase));
            return float.Lerp(keys[i - 1].Value, keys[i].Value, along * along * (3 - 2 * along));
        }
        return keys[^1].Value;
    }
}
