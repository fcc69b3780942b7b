using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Corvane.Game;

/// <summary>Reads one row of a table file. Each column takes its name from the property that it initialises.</summary>
/// <param name="number">The row's place in the file, from 1.</param>
public sealed class RowReader(JsonElement row, string fileName, int number)
{
    public List<string> MissingColumns { get; } = [];

    public int ReadInt([CallerMemberName] string column = "") => Read(column, 0, "a whole number", AsInt);

    public float ReadFloat([CallerMemberName] string column = "") => Read(column, 0, "a number", AsFloat);

    public bool ReadBool([CallerMemberName] string column = "") =>
        Read(column, false, "true or false", cell => cell.GetBoolean());

    public string ReadText([CallerMemberName] string column = "") => Read(column, "", "a text", AsText);

    public string? ReadOptionalText([CallerMemberName] string column = "") =>
        Read(column, null, "a text", AsOptionalText);

    public int[] ReadInts([CallerMemberName] string column = "") => ReadList(column, "whole numbers", AsInt);

    public float[] ReadFloats([CallerMemberName] string column = "") => ReadList(column, "numbers", AsFloat);

    public string[] ReadTexts([CallerMemberName] string column = "") => ReadList(column, "texts", AsText);

    internal ConfigException Fault(string column, string problem) =>
        new($"{fileName}, row {number}, column {column}: {problem}.");

    /// <summary>A whole number may be written with a fraction of zero, as 90.0.</summary>
    private static int AsInt(JsonElement cell) =>
        cell.TryGetInt32(out int whole) ? whole
        : cell.TryGetDouble(out double number)
        && double.IsInteger(number)
        && number is >= int.MinValue and <= int.MaxValue
            ? (int)number
        : throw new FormatException();

    /// <summary>A number beyond the range of a float reads as infinity, which no rule can hold to a range.</summary>
    private static float AsFloat(JsonElement cell) =>
        float.IsFinite(cell.GetSingle()) ? cell.GetSingle() : throw new OverflowException(cell.GetRawText());

    private static string AsText(JsonElement cell) => AsOptionalText(cell) ?? "";

    /// <summary>
    /// Half of a surrogate pair, escaped on its own, is valid JSON that the parser will not decode; it reads as the
    /// replacement character.
    /// </summary>
    private static string? AsOptionalText(JsonElement cell)
    {
        try
        {
            return cell.GetString();
        }
        catch (InvalidOperationException) when (cell.ValueKind == JsonValueKind.String)
        {
            return Unescape(cell.GetRawText());
        }
    }

    /// <param name="quoted">A JSON string as the file writes it, quotes and escapes included.</param>
    private static string Unescape(string quoted)
    {
        var text = new StringBuilder(quoted.Length);
        for (int i = 1; i < quoted.Length - 1; i++)
        {
            if (quoted[i] != '\\')
            {
                text.Append(quoted[i]);
                continue;
            }
            char escaped = quoted[++i];
            text.Append(
                escaped switch
                {
                    'b' => '\b',
                    'f' => '\f',
                    'n' => '\n',
                    'r' => '\r',
                    't' => '\t',
                    'u' => (char)
                        int.Parse(quoted.AsSpan(i + 1, 4), NumberStyles.HexNumber, CultureInfo.InvariantCulture),
                    _ => escaped,
                }
            );
            if (escaped == 'u')
                i += 4;
        }
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                i++;
            else if (char.IsSurrogate(text[i]))
                text[i] = '\uFFFD';
        }
        return text.ToString();
    }

    private T[] ReadList<T>(string column, string expected, Func<JsonElement, T> convert) =>
        Read<T[]>(
            column,
            [],
            "a list of " + expected,
            cell =>
                cell.GetArrayLength() <= TableFile.MostListed
                    ? [.. cell.EnumerateArray().Select(convert)]
                    : throw Fault(
                        column,
                        $"holds {cell.GetArrayLength()} values, and a list may hold at most {TableFile.MostListed}"
                    )
        );

    private T Read<T>(string column, T missing, string expected, Func<JsonElement, T> convert)
    {
        try
        {
            if (row.TryGetProperty(column, out JsonElement cell))
                return convert(cell);
        }
        catch (Exception fault) when (fault is InvalidOperationException or FormatException)
        {
            throw Fault(column, $"expected {expected}");
        }
        catch (OverflowException fault)
        {
            throw Fault(column, $"{fault.Message} is beyond the range of a number");
        }
        MissingColumns.Add(column);
        return missing;
    }
}
