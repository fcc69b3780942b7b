/*
 * Checks for each map row that the lighting, the ornaments and the ground exist as templates, and
 * that the ground has the child it needs.
 */
namespace Corvane.Playtest;

/// <summary>The scenery that maps name.</summary>
internal static class MapRules
{
    public static readonly Action<TableLint>[] All = [lint => lint.Each(Tables.Map, Scenery)];

    private static void Scenery(ConfigMapData row, RowCheck check)
    {
        check.Template<Lighting>(row.volume);
        foreach (string ornament in row.ornaments)
            check.Template(ornament, nameof(row.ornaments));
        if (check.Template(row.ground) is { } ground)
        {
            // Null covers both cases, no child of that name and a child without a mesh renderer.
            MeshRenderer? surface = ground.Transform.Find("Ground")?.SceneObject.Get<MeshRenderer>();
            check.That(surface is not null, "has no child \"Ground\" with a mesh", nameof(row.ground));
        }
    }
}
