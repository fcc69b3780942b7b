namespace Corvane.Game;

/// <summary>The most kinds of drone gained in any one run.</summary>
public sealed class SingleGetUAVLogic : AchievementLogicBase
{
    private int _getCount;

    public override void StartExecute() => _getCount = 0;

    protected override void Subscribe() => Event.Instance.Register(EventMessage.GetUAV, GetUAVHandle);

    private void GetUAVHandle()
    {
        // Once all is clear no run start resets the count, which would then add up across runs.
        if (Model.IsAllClear(Data))
            return;

        Model.ChangeSingleAchievementValue(Data.id, ++_getCount);
        for (int tier = 0; tier < Config.values.Length; tier++)
        {
            bool isOpen = !Model.IsGetAward(Data, tier) && !Model.IsAnounce(Data, tier);
            if (isOpen && _getCount >= (int)Config.values[tier])
                Model.AddCompleted(Data.id, tier);
        }
    }
}
