namespace Corvane.Playtest;

/// <summary>The arithmetic and the table layout that the studies share.</summary>
internal static class Tally
{
    /// <summary>
    /// An empty collection gives zero over zero, which is NaN in floats and fails any comparison
    /// with an aim.
    /// </summary>
    public static float Share<T>(this IReadOnlyCollection<T> items, Func<T, bool> counts) =>
        (float)items.Count(counts) / items.Count;

    public static string OutOf<T>(this IReadOnlyCollection<T> items, Func<T, bool> counts) =>
        $"{items.Count(counts)} of {items.Count}";

    /// <summary>NaN of nothing, which then meets no aim.</summary>
    public static float Median(this IEnumerable<float> values)
    {
        // Four values average the sorted items 1 and 2; with three, both indexes are 1 and the
        // middle value stands.
        float[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? float.NaN : (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>
    /// Each Prepend goes in front of the last, so the headings end up above the dashes.
    /// </summary>
    public static string Table(string[] headings, IEnumerable<string[]> rows) =>
        string.Join(
            '\n',
            rows.Prepend([.. headings.Select(_ => "---")])
                .Prepend(headings)
                .Select(cells => $"| {string.Join(" | ", cells)} |")
        );

    public static string EnglishName(int textId) => Tables.Language[textId].en!;
}
