namespace Corvane.Desktop;

/// <summary>
/// Wraps English between words and Chinese between characters, keeping punctuation with its own side and a number with
/// the Chinese unit that follows it ("1.5秒").
/// </summary>
public static class LineBreaker
{
    private const string NeverFirst = "，。、；：！？）】》」』”’…％,.;:!?)]%";
    private const string NeverLast = "（【《「『“‘([+";

    /// <summary>A word that is wider than the line gets a line to itself, and sticks out.</summary>
    public static List<string> Wrap(string text, float width, Func<string, float> measure)
    {
        List<string> lines = [];
        foreach (string paragraph in text.Split('\n'))
        {
            (int start, int lastBreak) = (0, 0);
            for (int end = 1; end <= paragraph.Length; end++)
            {
                if (end < paragraph.Length && !CanBreak(paragraph[end - 1], paragraph[end]))
                    continue;
                if (lastBreak > start && measure(paragraph[start..end].TrimEnd()) > width)
                {
                    lines.Add(paragraph[start..lastBreak].TrimEnd());
                    start = lastBreak;
                }
                lastBreak = end;
            }
            lines.Add(paragraph[start..].TrimEnd());
        }
        return lines;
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
