/*
 * Moves one drop frame by frame. Init binds the drop and leaves it lying, MoveToTeam starts the
 * flight, and on arrival the drop takes effect and is then removed. The flight stands still while
 * the game is paused or not started.
 */
namespace Corvane.Game;

/// <summary>Flies a picked-up drop to the squad.</summary>
public sealed class DropScript : Script
{
    public const float SPEED = 20;

    private const float CollectDistance = 0.5f;
    private const float LowestHeight = -0.1f;

    private DropObject? _data;

    public bool IsFlying { get; private set; }

    public void Init(DropObject data) => (_data, IsFlying) = (data, false);

    public void MoveToTeam() => IsFlying = true;

    protected override void OnDisable() => _data = null;

    protected override void OnFrame()
    {
        // Hundreds lie about, so the cheapest test comes first.
        if (!IsFlying && Transform.Position.Y >= LowestHeight)
            return;
        if (_data is not { } drop || !GameModel.Instance.IsGameStart || Time.IsPaused)
            return;

        // A drop that is not flying gets this far only when it is below LowestHeight, so it is
        // removed without taking effect.
        if (IsFlying)
            Fly(drop);
        else
            DropModel.Instance.RemoveDrop(drop);
    }

    private void Fly(DropObject drop)
    {
        Vector3 position = Transform.Position;
        // Level with the drop, so a difference in height never keeps it out of CollectDistance.
        Vector3 goal = PlayerTeamModel.Instance.GetTeamPos() with { Y = position.Y };
        if (Vector3.Distance(position, goal) > CollectDistance)
        {
            Transform.Position = position.MovedTowards(goal, SPEED * Time.Delta);
            return;
        }

        IsFlying = false;
        drop.GetDrop();
        DropModel.Instance.RemoveDrop(drop);
    }
}
