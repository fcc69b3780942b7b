/*
 * Stores the latest direction from the MoveInput event and applies it to PlayerTeamModel in
 * FixedUpdate, so input need not arrive in step with physics. Moving comes first, so pick-ups and
 * buildings are handled after the squad's move.
 */
namespace Corvane.Game;

/// <summary>Builds the first squad, then moves it by the stick and lets it touch things once in every physics step.</summary>
public sealed class PlayerController : ControllerBase
{
    private Vector3 _moveDir;

    public override void Init()
    {
        GunModel.Instance.InitUnlockGunData();
        PlayerTeamModel.Instance.InitTeam();
    }

    public override void Enable() => Event.Instance.Register(EventMessage.MoveInput, MoveInputHandler);

    public override void Disable() => Event.Instance.Unregister(EventMessage.MoveInput, MoveInputHandler);

    public override void FixedUpdate()
    {
        UpdatePosition(Time.Delta);
        if (!GameModel.Instance.IsGameStart)
            return;
        LogUtils.ProfilerBegin("qxo_PlayerController");
        PlayerTeamModel.Instance.PickupDropExecute();
        PlayerTeamModel.Instance.InterationBuildingExecute();
        LogUtils.ProfilerEnd();
    }

    private void UpdatePosition(float delta)
    {
        if (MapModel.Instance.IsStepPause || GameModel.Instance.IsRevivalChoose)
            return;
        // Zeroing the direction, instead of returning, still lets MoveTeam run and clear
        // IsControlMove on a ready squad. The pause and revival checks above leave that flag
        // unchanged.
        if (!GameModel.Instance.IsGameStart)
            _moveDir = Vector3.Zero;
        PlayerTeamModel.Instance.MoveTeam(_moveDir, delta);
    }

    private void MoveInputHandler(Vector3 stick) => _moveDir = stick.Normalized;
}
