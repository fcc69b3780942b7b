namespace Corvane.Game;

/// <summary>A row that is all clear at start-up no longer listens, which is why it cannot be a daily task.</summary>
public abstract class KillBossLogic(bool onLastStep) : AchievementLogicBase
{
    protected override void Subscribe()
    {
        if (!Model.IsAllClear(Data))
            Event.Instance.Register(EventMessage.KillBoss, () => CountIf(MapModel.Instance.IsLastStep() == onLastStep));
    }
}

public sealed class KillFinalBossLogic() : KillBossLogic(onLastStep: true);

public sealed class KillHalfwayBossLogic() : KillBossLogic(onLastStep: false);
