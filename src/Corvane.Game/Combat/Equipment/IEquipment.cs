namespace Corvane.Game;

/// <summary>Something bought between steps that acts on its own for the rest of the run.</summary>
public interface IEquipment
{
    void Init(int id);

    /// <summary>Every frame of a running step.</summary>
    void Execute();

    void Destroy();

    void SaveData();

    void LoadData();
}
