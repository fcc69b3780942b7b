namespace Corvane.Desktop;

/// <summary>
/// Wraps English between words and Chinese between characters, keeping punctuation with its own side and a number with
/// the Chinese unit that follows it ("1.5秒").
/// </summary>
public static class LineBreaker
{
    private const string NeverFirst = "，。、；：！？）】》」』”’…％,.;:!?)]%";
    private const string NeverLast = "（【《「『“‘([+";

    /// <summary>
    /// A word that is wider than the line gets a line to itself, and sticks out. Each line takes as many words as fit,
    /// found by a search that measures a few candidate lines rather than the line again at every word, so that the
    /// work grows with the text and not with its square.
    /// </summary>
    /// <param name="measure">Never less for a text than for its start.</param>
    public static List<string> Wrap(string text, float width, Func<string, float> measure)
    {
        List<string> lines = [];
        foreach (string paragraph in text.Split('\n'))
        {
            // Where a line could end, the last being the paragraph's end.
            List<int> ends = Ends(paragraph);
            (int start, int firstWord) = (0, 0);
            while (FirstTooWide(firstWord + 1) is var over && over < ends.Count)
            {
                lines.Add(paragraph[start..ends[over - 1]].TrimEnd());
                (start, firstWord) = (ends[over - 1], over);
            }
            lines.Add(paragraph[start..].TrimEnd());

            // The first end from the given one on at which the line is too wide; past the last end when there is none.
            int FirstTooWide(int from)
            {
                if (float.IsPositiveInfinity(width))
                    return ends.Count;
                // Steps that double until a line is too wide, then halve between the last that fits and it.
                (int fits, int over) = (from - 1, from);
                for (int step = 1; over < ends.Count && !IsTooWide(over); step *= 2)
                    (fits, over) = (over, over + step);
                over = Math.Min(over, ends.Count);
                while (over - fits > 1)
                {
                    int middle = fits + (over - fits) / 2;
                    if (IsTooWide(middle))
                        over = middle;
                    else
                        fits = middle;
                }
                return over;
            }

            bool IsTooWide(int end) => measure(paragraph[start..ends[end]].TrimEnd()) > width;
        }
        return lines;
    }

    private static List<int> Ends(string paragraph)
    {
        List<int> ends = [];
        for (int end = 1; end <= paragraph.Length; end++)
        {
            if (end == paragraph.Length || CanBreak(paragraph[end - 1], paragraph[end]))
                ends.Add(end);
        }
        return ends;
    }

    private static bool CanBreak(char before, char after) =>
        after != ' '
        && !NeverFirst.Contains(after)
        && !NeverLast.Contains(before)
        && !(char.IsAsciiDigit(before) && IsIdeographic(after))
        && (before == ' ' || IsIdeographic(before) || IsIdeographic(after));

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
