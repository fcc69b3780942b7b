namespace Corvane.Game;

/// <summary>A spawn pattern: it decides where a CreateGroup row is put. The callback receives each object that is made.</summary>
public interface ICreateLogic
{
    /// <summary>A boss group, or one copy of an enemy group.</summary>
    void Create(int id, Action<IObject>? callback);

    /// <summary>Several copies of an enemy group.</summary>
    void Create(int id, int count, Action<IObject>? callback);

    /// <summary>A building group inside a cell.</summary>
    void Create(int id, BuildingAreaData data, Action<IObject>? callback);
}

/// <summary>A pattern overrides the forms that it serves; the others create nothing.</summary>
public abstract class CreateLogicBase : ICreateLogic
{
    public static readonly ClassRegistry<CreateLogicBase> Classes = new ClassRegistry<CreateLogicBase>()
        .Add<BossCreateLogic>()
        .Add<BuildingCreateLogic>()
        .Add<EnemyCircleCreateLogic>()
        .Add<EnemyRandomCircleCreateLogic>()
        .Add<EnemyFaceSingleCreateLogic>()
        .Add<EnemyRandomSingleCreateLogic>();

    public virtual void Create(int id, Action<IObject>? callback) { }

    public virtual void Create(int id, int count, Action<IObject>? callback) { }

    public virtual void Create(int id, BuildingAreaData data, Action<IObject>? callback) { }
}
