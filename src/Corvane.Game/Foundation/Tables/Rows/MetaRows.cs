namespace Corvane.Game;

/// <summary>An achievement or a daily task.</summary>
public sealed class ConfigAchievementData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();
    public string script { get; } = row.ReadText();
    public int name { get; } = row.ReadInt();
    public int desc { get; } = row.ReadInt();
    public string atlas { get; } = row.ReadText();
    public string icon { get; } = row.ReadText();
    public bool is_daily { get; } = row.ReadBool();

    /// <summary>The threshold of each tier.</summary>
    public float[] values { get; } = row.ReadFloats();

    /// <summary>The award of each tier.</summary>
    public int[] money { get; } = row.ReadInts();
    public int[] int_args { get; } = row.ReadInts();
}

public sealed class ConfigAudioData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();

    /// <summary>The clip's address.</summary>
    public string name { get; } = row.ReadText();
    public float volume { get; } = row.ReadFloat();
    public bool is_bgm { get; } = row.ReadBool();
}

/// <summary>A sound as the code asks for it: one of these clips at random.</summary>
public sealed class ConfigAudioGroupData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();
    public int[] audio_ids { get; } = row.ReadInts();
}

public sealed class ConfigLanguageData(RowReader row) : IConfigData
{
    public int id { get; } = row.ReadInt();
    public string? cn { get; } = row.ReadOptionalText();
    public string? en { get; } = row.ReadOptionalText();
}
