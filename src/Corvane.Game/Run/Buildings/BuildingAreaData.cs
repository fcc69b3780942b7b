namespace Corvane.Game;

/// <summary>A building cell: one ninth of a ground tile. Cells are equal when they cover the same ground.</summary>
public sealed class BuildingAreaData(Vector3 max, Vector3 min) : IEquatable<BuildingAreaData>
{
    public readonly Vector3 boundsMax = max;
    public readonly Vector3 boundsMin = min;
    public readonly List<BuildingObject> buildingDataList = [];

    public GroundRect Rect => new(boundsMin, boundsMax);

    public static bool operator ==(BuildingAreaData? left, BuildingAreaData? right) => Equals(left, right);

    public static bool operator !=(BuildingAreaData? left, BuildingAreaData? right) => !Equals(left, right);

    /// <summary>A cell that loses its last building is forgotten, and so can be rolled again.</summary>
    public void RemoveBuldingData(BuildingObject building)
    {
        if (buildingDataList.Remove(building) && buildingDataList.Count == 0)
            BuildingModel.Instance.RemoveBuildingAreaData(this);
    }

    public bool Equals(BuildingAreaData? other) =>
        other is not null && (boundsMax - other.boundsMax).IsNearZero && (boundsMin - other.boundsMin).IsNearZero;

    public override bool Equals(object? obj) => Equals(obj as BuildingAreaData);

    /// <summary>The identity's: no hash agrees with an equality that has a tolerance, so cells are never keys.</summary>
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
