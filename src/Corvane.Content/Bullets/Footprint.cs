using Corvane.Game;

namespace Corvane.Content;

/// <summary>What a bullet hits and for how long, from the tables: its look is cut to fit, so retuning cannot part the two.</summary>
/// <param name="Radius">Of its search.</param>
/// <param name="Width">Of its hit box.</param>
/// <param name="Range">How far ahead the hit box ends.</param>
/// <param name="Seconds">Of its trajectory; 0 without one.</param>
public readonly record struct Footprint(float Radius, float Width, float Range, float Seconds, float[] Args)
{
    /// <summary>Bullet rows that share a template share their footprint, so the first stands for all.</summary>
    /// <exception cref="ConfigException">No row has the template, as when the one that has it leaves it out.</exception>
    public static Footprint Of(string address) =>
        Of(
            Tables.Bullet.Rows.FirstOrDefault(row => row.prefab == address)
                ?? throw new ConfigException(
                    Tables.Bullet.MissingColumns.FirstOrDefault(cell => cell.Column == nameof(ConfigBulletData.prefab))
                        is (int id, string column)
                        ? $"{Tables.Bullet.Place}, id {id}, column {column}: is missing."
                        : $"{Tables.Bullet.Place} has no row with the prefab \"{address}\"."
                )
        );

    public static Footprint Of(ConfigBulletData bullet)
    {
        ConfigCombatData combat = Tables.Combat[bullet.combat_id];
        return new Footprint(
            combat.search_radius,
            combat.attack_size[0],
            combat.attack_pos[2] + combat.attack_size[2] / 2,
            Tables.Trajectory.GetDataById(bullet.trajectory_id)?.duration ?? 0,
            bullet.args
        );
    }
}
