namespace Corvane.Game;

/// <summary>
/// Something driven by one behaviour state at a time. Wishes from outside go in to the state, and what the state
/// decides comes back out for the entity to carry out.
/// </summary>
public interface IAIEntity
{
    void InitAi(AIStateBase aiState);
    void Execute();
    void ChangeAIState(AIStateBase state);
    void InputMoveDir(Vector3 dirSpeed);
    void InputLookDir(Vector3 dir);
    void OutputMoveDir(Vector3 dirSpeed);
    void OutputLookDir(Vector3 dir);
}
