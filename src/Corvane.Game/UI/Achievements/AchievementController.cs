/*
 * Connects the achievement model to the game: Init builds the records before it lets the end of a
 * day reset them, Update advances open conditions only during a run, and Destroy ends the
 * subscription.
 */
namespace Corvane.Game;

public sealed class AchievementController : ControllerBase
{
    private readonly Subscriptions _events = new();

    public override void Init()
    {
        var model = AchievementModel.Instance;
        model.InitAchievement();
        _events.Add(EventMessage.OverDay, model.ResetDailyAchievement);
    }

    public override void Update()
    {
        if (!GameModel.Instance.IsGameStart)
            return;
        LogUtils.ProfilerBegin("qxo_AchievementController");
        AchievementModel.Instance.UpdateExecute();
        LogUtils.ProfilerEnd();
    }

    public override void Destroy() => _events.Clear();
}
