using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Corvane.Game;

/// <summary>The JSON of the save. Reading forgives: a damaged entry costs that entry and nothing else.</summary>
public static class SaveJson
{
    // Texts nest three deep, and the default escaping of each quote would leave the file unreadable to a person.
    private static readonly JsonWriterOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Readable))
            write(json);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static string WriteArray<T>(IEnumerable<T> items, Action<Utf8JsonWriter, T> writeItem) =>
        Write(json =>
        {
            json.WriteStartArray();
            foreach (T item in items)
                writeItem(json, item);
            json.WriteEndArray();
        });

    /// <param name="writeMembers">Writes what stands between the braces.</param>
    public static string WriteObject(Action<Utf8JsonWriter> writeMembers) =>
        Write(json =>
        {
            json.WriteStartObject();
            writeMembers(json);
            json.WriteEndObject();
        });

    public static string WriteObject(IEnumerable<KeyValuePair<string, string>> members) =>
        WriteObject(json =>
        {
            foreach ((string key, string value) in members)
                json.WriteString(key, value);
        });

    /// <returns>Null for a text that is not JSON.</returns>
    public static JsonElement? Parse(string? text) =>
        !string.IsNullOrEmpty(text) && TryRead(text, static text => JsonElement.Parse(text), out JsonElement root)
            ? root
            : null;

    /// <summary>The members as texts; one that holds another kind of value gives that value's JSON.</summary>
    /// <param name="misfits">
    /// Gets the name of each member that no object of texts can hold: one that is there more than once, whose last value
    /// is read, or that holds another kind of value than a text.
    /// </param>
    public static OrderedDictionary<string, string> ReadObject(JsonElement element, ICollection<string>? misfits = null)
    {
        OrderedDictionary<string, string> members = [];
        foreach (JsonProperty property in element.EnumerateObject())
        {
            if (!TryRead(property, static property => (property.Name, Text: property.Value.ToString()), out var member))
                continue;
            bool isMisfit = members.ContainsKey(member.Name) || property.Value.ValueKind != JsonValueKind.String;
            if (isMisfit && misfits?.Contains(member.Name) == false)
                misfits.Add(member.Name);
            members[member.Name] = member.Text;
        }
        return members;
    }

    /// <returns>False when <paramref name="read"/> finds a member missing or a value of the wrong kind or size.</returns>
    public static bool TryRead<TSource, T>(TSource source, Func<TSource, T> read, out T value)
    {
        try
        {
            value = read(source);
            return true;
        }
        catch (Exception fault)
            when (fault
                    is JsonException
                        or InvalidOperationException
                        or FormatException
                        or OverflowException
                        or KeyNotFoundException
                        or ArgumentException
            )
        {
            value = default!;
            return false;
        }
    }
}
