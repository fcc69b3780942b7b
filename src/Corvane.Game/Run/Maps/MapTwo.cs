namespace Corvane.Game;

/// <summary>A map that also has a chance of one particular building group in every new area.</summary>
public sealed class MapTwo : MapBase
{
    private readonly AreaBuildings _areaBuildings = new();

    private int GroupId => MapConfig.int_args[0];
    private float Chance => MapConfig.int_args[1] * 0.01f;

    public override void Init(int id)
    {
        base.Init(id);
        Events.Add(EventMessage.GameReset, _areaBuildings.Forget);
    }

    public override void Destroy()
    {
        base.Destroy();
        _areaBuildings.Forget();
    }

    protected override void AreaChangeHandle(AreaModel.AreaChangeData change) =>
        _areaBuildings.Follow(
            change,
            roll: () => Rng.Rules.Value() <= Chance,
            build: (cell, built) => CreateModel.Instance.CreateBuildingGroup(cell, GroupId, built)
        );
}
