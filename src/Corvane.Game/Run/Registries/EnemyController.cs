namespace Corvane.Game;

/// <summary>Takes away enemies whose time is up, but never before the player's eyes.</summary>
public sealed class EnemyController : ControllerBase
{
    /// <summary>How far outside the view an enemy has to be.</summary>
    public const int CHECK_OFFSET = 5;

    public override void LogicUpdate(float delta)
    {
        if (GameModel.Instance.IsGameStart)
            CheckEnemyOverTime();
    }

    private static void CheckEnemyOverTime()
    {
        foreach (EnemyObject enemy in EnemyModel.Instance.EnemyList)
        {
            if (enemy.IsOverTime() && !GameUtils.IsInView(enemy.Position, CHECK_OFFSET))
                enemy.EnemyDestroy();
        }
    }
}
