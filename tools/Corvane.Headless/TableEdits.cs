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
        string file = $"{table}Config.json";
        using Stream stream = package.OpenRead(Path.Combine(package.StreamingAssetsPath, "ConfigJson", file));
        JsonArray rows = JsonNode.Parse(stream)!.AsArray();

        if (Find(id) is not { } row)
        {
            rows.Add(row = like is { } model ? Find(model)!.DeepClone() : new JsonObject());
            row["id"] = id;
        }
        foreach ((string column, JsonNode? value) in JsonNode.Parse($"{{{columns.Replace('\'', '"')}}}")!.AsObject())
            row[column] = value?.DeepClone();

        package.Replaced[file] = rows.ToJsonString();
        return package;

        JsonNode? Find(int wanted) => rows.FirstOrDefault(candidate => (int)candidate!["id"]! == wanted);
    }
}
