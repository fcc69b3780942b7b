namespace Corvane.Game;

// Material, prices and the run's money, with the part of the run save that holds them.
public sealed partial class PlayerTeamModel
{
    public const string RECOVER_COST_SAVE_NAME = "RecoverCostSaveData";
    public const string DROP_MONEY_SAVE_NAME = "DropMoneySaveData";
    public const string ENEMY_MONEY_SAVE_NAME = "EnemyMoneySaveData";
    public const string WAVE_MONEY_SAVE_NAME = "WaveMoneySaveData";
    public const string KILL_AMOUNT_SAVE_NAME = "KillAmountSaveData";
    public const string REDUCE_EQUIPMENT_KILL_COUNT = "ReduceEquipmentKillCount";
    public const string REDUCE_EQUIPMENT_ATTACK_COUNT = "ReduceEquipmentAttackCount";

    /// <summary>The material that the next soldier costs. It rises with each one bought, until the next step.</summary>
    public int RecoverCost { get; private set; }

    public int CurMaterials => TeamObject.CurMaterials;
    public int CurLv => TeamObject.CurLv;
    public int CurDropMoney => (int)TeamObject.CurDropMoney;
    public float CurEnemyMoney => TeamObject.CurEnemyMoney;
    public int CurWaveMoney => (int)TeamObject.CurWaveMoney;
    public int CurKillAmount => TeamObject.CurKillAmount;

    public void AddMaterials(int num)
    {
        TeamObject.AddMaterials(num);
        Event.Instance.Dispatch(EventMessage.MaterialCountChange);
    }

    /// <returns>False, with nothing spent, when there is too little.</returns>
    public bool ReduceMaterials(int num)
    {
        if (CurMaterials < num)
            return false;
        TeamObject.ReduceMaterials(num);
        Event.Instance.Dispatch(EventMessage.MaterialCountChange);
        return true;
    }

    public void AddDropMoney(float value) => TeamObject.AddDropMoney(value);

    public void AddEnemyMoney(float value) => TeamObject.AddEnemyMoney(value);

    public void AddWaveMoney(float value) => TeamObject.AddWaveMoney(value);

    public void AddCurKillAmount(int value) => TeamObject.AddCurKillAmount(value);

    public void LvUp() => TeamObject.LvUp();

    public void AddRecoverCost() =>
        RecoverCost = SavedRun.RaisePrice(
            RecoverCost,
            GameParameter.Instance.RecoverPriceBase,
            GameParameter.Instance.RecoverPriceAdd
        );

    public void ResetRecoverCost() => RecoverCost = GameParameter.Instance.RecoverPriceBase;

    /// <summary>The price of the next card.</summary>
    public int GetCostMaterial() => PriceAt(CurLv);

    /// <summary>How many cards in a row the held material pays for.</summary>
    public int GetEquipChooseCount() => SpendOnPaper().Cards;

    /// <summary>The material that would be left after buying all of those cards.</summary>
    public int GetShowLvExp() => SpendOnPaper().Left;

    /// <summary>The price of the first card that the held material does not pay for.</summary>
    public int GetToNextLvExp() => PriceAt(CurLv + GetEquipChooseCount());

    public void SaveData() =>
        WriteCounters(
            RecoverCost,
            TeamObject.CurDropMoney,
            TeamObject.CurEnemyMoney,
            TeamObject.CurWaveMoney,
            CurKillAmount,
            ReduceEquipmentKillCount,
            ReduceEquipmentAttackCount
        );

    public void ClearData() => WriteCounters(GameParameter.Instance.RecoverPriceBase);

    public void LoadData()
    {
        RecoverCost = ReadInt(RECOVER_COST_SAVE_NAME, GameParameter.Instance.RecoverPriceBase);
        TeamObject.CurDropMoney = ReadMoney(DROP_MONEY_SAVE_NAME);
        TeamObject.CurEnemyMoney = ReadMoney(ENEMY_MONEY_SAVE_NAME);
        TeamObject.CurWaveMoney = ReadMoney(WAVE_MONEY_SAVE_NAME);
        TeamObject.CurKillAmount = ReadInt(KILL_AMOUNT_SAVE_NAME);
        ReduceEquipmentKillCount = ReadInt(REDUCE_EQUIPMENT_KILL_COUNT);
        ReduceEquipmentAttackCount = ReadInt(REDUCE_EQUIPMENT_ATTACK_COUNT);

        static int ReadInt(string key, int initial = 0) => DataSaveModel.Instance.GetSingleIntData(key, initial);

        static float ReadMoney(string key) => DataSaveModel.Instance.GetSingleFloatData(key, 0);
    }

    private static void WriteCounters(
        int recoverCost,
        float dropMoney = 0,
        float enemyMoney = 0,
        float waveMoney = 0,
        int kills = 0,
        int killCut = 0,
        int shotCut = 0
    )
    {
        DataSaveModel save = DataSaveModel.Instance;
        save.SaveSingleIntData(RECOVER_COST_SAVE_NAME, recoverCost);
        save.SaveSingleFloatData(DROP_MONEY_SAVE_NAME, dropMoney);
        save.SaveSingleFloatData(ENEMY_MONEY_SAVE_NAME, enemyMoney);
        save.SaveSingleFloatData(WAVE_MONEY_SAVE_NAME, waveMoney);
        save.SaveSingleIntData(KILL_AMOUNT_SAVE_NAME, kills);
        save.SaveSingleIntData(REDUCE_EQUIPMENT_KILL_COUNT, killCut);
        save.SaveSingleIntData(REDUCE_EQUIPMENT_ATTACK_COUNT, shotCut);
    }

    /// <summary>The last row's price holds for all later levels.</summary>
    private static int PriceAt(int level)
    {
        IReadOnlyList<ConfigPlayerLevelData> rows = Tables.PlayerLevel.Rows;
        return Math.Max(1, rows[Math.Min(level, rows.Count - 1)].next_exp);
    }

    private (int Cards, int Left) SpendOnPaper()
    {
        int left = CurMaterials;
        int level = CurLv;
        for (; level < Tables.PlayerLevel.Rows.Count && left >= PriceAt(level); level++)
            left -= PriceAt(level);

        // Past the table the price is constant, so a hoard of any size takes one division.
        (int more, left) = Math.DivRem(left, PriceAt(level));
        return (level - CurLv + more, left);
    }
}
