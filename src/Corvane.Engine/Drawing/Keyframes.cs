/*
 * Blends the two keys around a progress value, for numbers and colours alike; Locate finds the
 * keys and the share of the later one.
 */
namespace Corvane.Engine;

/// <summary>Reads an array as evenly spaced keys, from progress 0 to progress 1, joined by straight lines.</summary>
public static class Keyframes
{
    public static float At(this float[] keys, float progress)
    {
        (int from, int to, float amount) = Locate(keys.Length, progress);
        return float.Lerp(keys[from], keys[to], amount);
    }

    public static Color At(this Color[] keys, float progress)
    {
        (int from, int to, float amount) = Locate(keys.Length, progress);
        return Color.Lerp(keys[from], keys[to], amount);
    }

    /// <summary>
    /// Keys [0, 1.2, 1] at 0.75 give place 1.5, so halfway from key 1 to key 2: 1.1. Progress 1
    /// stays on the last key. An empty array makes the callers throw.
    /// </summary>
    private static (int From, int To, float Amount) Locate(int count, float progress)
    {
        float place = Math.Clamp(progress, 0, 1) * (count - 1);
        int from = (int)place;
        return (from, Math.Min(from + 1, count - 1), place - from);
    }
}
