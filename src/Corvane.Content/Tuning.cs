/*
 * Fills the GameParameter with the prefab names, speeds, rates, prices and camera placing of a
 * game.
 */
namespace Corvane.Content;

/// <summary>The numbers that belong to no table. docs/content.md says which of them depend on each other.</summary>
public static class Tuning
{
    /// <summary>
    /// The camera's height, distance and pitch go together: 28.4 / tan 52° is about 22.2, so it
    /// looks straight at the point it is offset from.
    /// </summary>
    public static GameParameter Parameters() =>
        new()
        {
            soldierPrefab = "Soldier",
            soldierMoveSpeed = 5.5f,
            soldierAngularSpeed = 0.35f,
            cameraPos = new Vector3(0, 28.4f, -22.2f),
            cameraAngle = new Vector3(52, 0, 0),
            teamSoldierPickupDis = 2.2f,
            teamInvinciblePrefab = "SoldierShield",
            AddSoldierEffect = "AddSoldierEffect",
            obstacleBuildingCreateRate = 95,
            baseInteractionBuildingCreateRate = 45,
            PerGroundDropCount = 4,
            RogueRefreshCostBase = 3,
            RogueRefreshCostAdd = 2,
            RecoverPriceBase = 4,
            RecoverPriceAdd = 3,
            UAVHeight = 2.4f,
        };
}
