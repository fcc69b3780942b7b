namespace Corvane.Game;

/// <summary>The tuning values. The first scene places the one instance and overrides these defaults.</summary>
public sealed class GameParameter : Component
{
    public string soldierPrefab = "";

    /// <summary>The squad's base speed, and the speed at which drones follow it.</summary>
    public float soldierMoveSpeed = 1;

    /// <summary>The share of the remaining turn towards its aim that a soldier makes in each frame.</summary>
    public float soldierAngularSpeed = 0.2f;

    /// <summary>The camera's offset from the squad.</summary>
    public Vector3 cameraPos;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 cameraAngle;

    public int teamSoldierHP = 1;
    public int teamSoldierDefense;
    public int teamSoldierInitCount = 3;
    public int teamSoldierMaxCount = 8;
    public int teamSoldierPressure = 10;
    public int teamSoldierBaseGun = 1;
    public float teamSoldierPickupDis = 1;
    public string teamInvinciblePrefab = "";

    /// <summary>Percent chance that an area gets an interactive building.</summary>
    public int baseInteractionBuildingCreateRate = 20;

    /// <summary>Percent chance that a building cell gets an obstacle.</summary>
    public int obstacleBuildingCreateRate = 80;

    public int InitMapId = 1;
    public string AddSoldierEffect = "";
    public int GroundDropId = 1;
    public int PerGroundDropCount = 10;
    public int RogueRefreshCostBase = 1;
    public int RogueRefreshCostAdd = 2;
    public int RecoverPriceBase = 1;
    public int RecoverPriceAdd = 2;
    public float UAVHeight = 1;
    public int RevivalCost = 100;
    public int RevivalBulletId = 4000;
    public int RevivalBuffId = 500;

    public static GameParameter Instance => World.Current.Find<GameParameter>()!;

    protected override void OnCreate() => World.Current.Set(this);
}
