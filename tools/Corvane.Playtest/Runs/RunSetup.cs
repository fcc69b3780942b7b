namespace Corvane.Playtest;

/// <summary>One run to be played: the save that it starts on, and how the bot plays it.</summary>
public sealed record RunSetup(int Map, int Seed)
{
    private const int BothBosses = 3;

    /// <summary>Null leaves the free gun in hand.</summary>
    public int? Gun { get; init; }
    public int GunLevel { get; init; } = 1;
    public BotStyle Style { get; init; }
    public bool BuysCards { get; init; } = true;

    public int Money { get; init; }

    /// <summary>A run to continue, in place of a new one.</summary>
    public SavedProgress? Saved { get; init; }

    /// <summary>A machine whose save has the map open and the gun in hand. For map 1 alone it is empty.</summary>
    public HeadlessPlatform PrepareMachine()
    {
        HeadlessGame earlier = new HeadlessGame().Boot();
        Validate();
        if (Tables.Map[Map].unlock_id <= 0 && this is { Gun: null, GunLevel: 1, Money: 0, Saved: null })
            return new HeadlessPlatform();

        DataSaveModel save = DataSaveModel.Instance;
        foreach (ConfigMapData before in Tables.Map.Rows.Where(map => map.id < Map))
            save.SaveKilledBoss(before.id, BothBosses);

        int gun = Gun ?? save.GetEquippedGunData();
        save.SaveUnlockGunData(new Dictionary<int, int>(save.GetUnlockGunData()) { [gun] = GunLevel });
        save.SaveEquippedGunData(gun);
        save.SaveMoneyData(Money);
        Saved?.Write(Map);
        earlier.Step();
        return new HeadlessPlatform { Store = earlier.Platform.Store.Reopen() };
    }

    private void Validate()
    {
        if (Tables.Map.GetDataById(Map) is null)
            throw new UsageException(
                $"There is no map {Map}; there are {string.Join(", ", Tables.Map.Rows.Select(row => row.id))}."
            );
        if ((Gun is { } id ? Tables.Gun.GetDataById(id) : Tables.Gun.Rows[0]) is not { } gun)
            throw new UsageException(
                $"There is no gun {Gun}; there are {string.Join(", ", Tables.Gun.Rows.Select(row => row.id))}."
            );
        if (GunLevel > gun.level_ids.Length)
            throw new UsageException($"Gun {gun.id} has only {gun.level_ids.Length} levels.");
    }
}
