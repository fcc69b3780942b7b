using System.Text.Json.Nodes;

namespace Corvane.Headless;

public static class TableEdits
{
    /// <summary>
    /// Sets some columns of the row with the given id, before the game reads its tables. A new row is appended, and
    /// takes its other columns from the row <paramref name="like"/> or leaves them empty.
    /// </summary>
    /// <param name="table">Such as "Enemy".</param>
    /// <param name="columns">Members of a JSON object, in which single quotes stand for double ones.</param>
    public static FakePackage SetRow(this FakePackage package, string table, int id, string columns, int? like = null)
    {
        JsonArray rows = Read(package, table);
        if (Find(rows, id) is not { } row)
        {
            rows.Add(row = like is { } model ? Find(rows, model)!.DeepClone() : new JsonObject());
            row["id"] = id;
        }
        foreach ((string column, JsonNode? value) in JsonNode.Parse($"{{{columns.Replace('\'', '"')}}}")!.AsObject())
            row[column] = value?.DeepClone();
        return Write(package, table, rows);
    }

    /// <summary>Leaves a column out of the row with the given id, as a hand-edited file might.</summary>
    public static FakePackage RemoveColumn(this FakePackage package, string table, int id, string column)
    {
        JsonArray rows = Read(package, table);
        Find(rows, id)!.AsObject().Remove(column);
        return Write(package, table, rows);
    }

    /// <summary>Takes the rows whose ids match out of the table.</summary>
    public static FakePackage RemoveRows(this FakePackage package, string table, Func<int, bool> which)
    {
        JsonArray rows = Read(package, table);
        foreach (JsonNode? row in rows.Where(row => which((int)row!["id"]!)).ToList())
            rows.Remove(row);
        return Write(package, table, rows);
    }

    private static JsonArray Read(FakePackage package, string table)
    {
        using Stream stream = package.OpenRead(
            Path.Combine(package.StreamingAssetsPath, "ConfigJson", $"{table}Config.json")
        );
        return JsonNode.Parse(stream)!.AsArray();
    }

    private static FakePackage Write(FakePackage package, string table, JsonArray rows)
    {
        package.Replaced[$"{table}Config.json"] = rows.ToJsonString();
        return package;
    }

    private static JsonNode? Find(JsonArray rows, int wanted) =>
        rows.FirstOrDefault(candidate => (int)candidate!["id"]! == wanted);
}
