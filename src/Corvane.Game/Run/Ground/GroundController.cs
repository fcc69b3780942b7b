namespace Corvane.Game;

/// <summary>Keeps the ground under the squad, on the main screen as well as in a run.</summary>
public sealed class GroundController : ControllerBase
{
    public override void LogicUpdate(float delta) => UpdateLand();

    private static void UpdateLand()
    {
        if (GroundModel.Instance.UpdateLandPos())
            GroundModel.Instance.UpdateNavMesh();
    }
}
