/*
 * Adds each frame's game time to the run's duration while IsGameStart holds, so the revival offer
 * is not counted.
 */
namespace Corvane.Game;

/// <summary>Advances the run clock.</summary>
public sealed class GameController : ControllerBase
{
    public override void Update()
    {
        GameModel game = GameModel.Instance;
        if (!game.IsGameStart)
            return;
        LogUtils.ProfilerBegin("qxo_GameController");
        game.duration += Time.Delta;
        LogUtils.ProfilerEnd();
    }
}
