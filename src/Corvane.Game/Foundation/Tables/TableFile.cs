using System.Text;
using System.Text.Json;

namespace Corvane.Game;

/// <summary>What a table file may be: how long, how deeply nested, and how many values a list in it may hold.</summary>
public static class TableFile
{
    /// <summary>
    /// Thirty times the longest table that ships; with all of them this long, start-up reads and checks them in about
    /// a second and a half. A file that runs on past it is no table, and is not read to its end.
    /// </summary>
    public const int MostCharacters = 1_000_000;

    /// <summary>
    /// A column that the game reads lies three deep (the file's list, a row, a list in it); the others are ignored, and
    /// may nest their values to here.
    /// </summary>
    public const int MostDepth = 256;

    /// <summary>
    /// Five times the longest list that ships. Many a list brings each of its values into play at once, so that one
    /// repeated without end would make without end.
    /// </summary>
    public const int MostListed = 100;

    /// <param name="place">How messages name the file.</param>
    /// <exception cref="ConfigException">The text is not JSON, or is nested too deep.</exception>
    public static JsonDocument Parse(string text, string place)
    {
        try
        {
            return JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = MostDepth });
        }
        catch (JsonException fault)
        {
            string at = $"line {fault.LineNumber + 1}, position {fault.BytePositionInLine + 1}";
            string problem = IsValid(text) ? $"this is nested more than {MostDepth} deep" : "this is not valid JSON";
            throw new ConfigException($"{place}, {at}: {problem}.", fault);
        }
    }

    /// <summary>Whether the text is JSON however deeply it nests. Read once a parse has failed, to say why.</summary>
    private static bool IsValid(string text)
    {
        var reader = new Utf8JsonReader(
            Encoding.UTF8.GetBytes(text),
            new JsonReaderOptions { MaxDepth = int.MaxValue }
        );
        try
        {
            while (reader.Read()) { }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
