namespace Corvane.Game;

// The player's settings. Each but the language stores its default when it is first read; the save was checked when it
// was read, so each holds one of its choices.
public sealed partial class DataSaveModel
{
    public const int FixedJoystick = 1;
    public const int FloatingJoystick = 2;
    public const int HighFPS = 60;
    public const int LowFPS = 30;

    private const string JoystickType = "JoystickType";
    private const string FPS = "FPS";
    private const string AudioVolume = "AudioVolume";
    private const string AudioMute = "AudioMute";
    private const string BgmMute = "BgmMute";

    // Misspelt, and stays so: saves hold it.
    private const string Language = "Langeuage";

    public void SaveJoysitckType(int type) => Save.SetInt(JoystickType, type);

    public int GetJoystickType() => GetChoice(JoystickType, FixedJoystick);

    public void SaveFPS(int rate) => Save.SetInt(FPS, rate);

    public int GetFPS() => GetChoice(FPS, HighFPS);

    public void SaveAudioVolume(float volume) => Save.SetFloat(AudioVolume, volume);

    public float GetAudioVolume()
    {
        if (!Save.HasKey(AudioVolume))
            SaveAudioVolume(1);
        return Save.GetFloat(AudioVolume, 1);
    }

    public void SaveAudioMute(bool isMute) => Save.SetString(AudioMute, isMute.ToString());

    public bool GetAudioMute() => GetSwitch(AudioMute);

    public void SaveBGMMute(bool isMute) => Save.SetString(BgmMute, isMute.ToString());

    public bool GetBGMMute() => GetSwitch(BgmMute);

    public void SaveLanguage() => Save.SetString(Language, LanguageUtils.curLanguage.ToString());

    /// <returns>False while the player has not chosen one.</returns>
    public bool GetLanguage(out LanguageUtils.Language language)
    {
        if (Enum.TryParse(Save.GetString(Language, ""), out language) && Enum.IsDefined(language))
            return true;
        language = LanguageUtils.Language.en;
        return false;
    }

    private static int GetChoice(string key, int standard)
    {
        if (!Save.HasKey(key))
            Save.SetInt(key, standard);
        return Save.GetInt(key, standard);
    }

    private static bool GetSwitch(string key)
    {
        if (!Save.HasKey(key))
            Save.SetString(key, bool.FalseString);
        return bool.TryParse(Save.GetString(key, ""), out bool isOn) && isOn;
    }
}
