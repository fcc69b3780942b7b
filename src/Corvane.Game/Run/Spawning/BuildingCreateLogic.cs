namespace Corvane.Game;

/// <summary>Puts the group on a free spot of its cell, away from the border. A cell with no room gets nothing.</summary>
public sealed class BuildingCreateLogic : CreateLogicBase
{
    private const float OFFSET = 3;
    private const float HALF_X = 1;
    private const float HALF_Z = 1;
    private const int MaxTries = 32;

    public override void Create(int id, BuildingAreaData data, Action<IObject>? callback)
    {
        var half = new Vector3(HALF_X, 0, HALF_Z);
        for (int tries = 0; tries < MaxTries; tries++)
        {
            var spot = new Vector3(
                Rng.Rules.Range(data.boundsMin.X + OFFSET, data.boundsMax.X - OFFSET),
                0,
                Rng.Rules.Range(data.boundsMin.Z + OFFSET, data.boundsMax.Z - OFFSET)
            );
            if (BuildingModel.Instance.IsOverlapBuilding(spot + half, spot - half))
                continue;
            CreateModel.Instance.CreateData(Tables.CreateGroup[id], spot, callback, data);
            return;
        }
    }
}
