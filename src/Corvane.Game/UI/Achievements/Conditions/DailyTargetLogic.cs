namespace Corvane.Game;

/// <summary>A task about one kind of equipment, picked anew each day and saved under <paramref name="saveName"/>.</summary>
public abstract class DailyTargetLogic(string saveName) : AchievementLogicBase
{
    private const int NoTarget = -1;

    protected int EquipId { get; private set; }

    public override void InitExecute(AchievementData data)
    {
        EquipId = DataSaveModel.Instance.GetSingleIntData(saveName, NoTarget);
        // The save was checked when it was read: the target is an equipment's id, or none yet.
        if (EquipId == NoTarget || TimeUtils.IsOverDay())
            PickTarget();

        Event.Instance.Register(EventMessage.OverDay, PickTarget);
        base.InitExecute(data);
    }

    public override string GetDesc() =>
        LanguageUtils.ReplaceArgs(
            LanguageUtils.GetLocalText(Config.desc),
            LanguageUtils.GetLocalText(Tables.Equipment[EquipId].name_id)
        );

    private void PickTarget()
    {
        EquipId = Rng.Rules.Pick(Tables.Equipment.Rows).id;
        DataSaveModel.Instance.SaveSingleIntData(saveName, EquipId);
    }
}

public sealed class EquipLvMaxLogic() : DailyTargetLogic(SAVE_NAME)
{
    public const string SAVE_NAME = "EquipLvMaxAchievement";

    protected override void Subscribe() => Event.Instance.Register(EventMessage.EquipLvUp, EquipLvUpHandle);

    private void EquipLvUpHandle(EquipmentBase.EquipLvUpData raised) =>
        CountIf(raised.equipId == EquipId && EquipmentModel.Instance.IsEquipmentLvMax(EquipId));
}

public sealed class GotEquipLogic() : DailyTargetLogic(SAVE_NAME)
{
    public const string SAVE_NAME = "GotEquipAchievement";

    protected override void Subscribe() =>
        Event.Instance.Register(EventMessage.PlayerSelectedEquip, (int taken) => CountIf(taken == EquipId));
}
