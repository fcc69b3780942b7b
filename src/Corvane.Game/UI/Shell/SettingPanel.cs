/*
 * Shows the saved settings as toggles and applies each change as it is made. Opening sets the
 * toggles silently from the save and the current language. Paired options go through Choose, which
 * hands the option to the method that applies it, while sound and music are single toggles that
 * act both when turned on and when turned off.
 */
namespace Corvane.Game;

/// <summary>Every change takes effect, and is saved, at once.</summary>
public sealed class SettingPanel : BasePanel
{
    public Toggle togJoystickFixed = null!;
    public Toggle togJoystickFloating = null!;
    public Toggle togFPSHigh = null!;
    public Toggle togFPSLow = null!;
    public Toggle togAudio = null!;
    public Toggle togBgm = null!;
    public Toggle togCN = null!;
    public Toggle togEN = null!;
    public UiRect mainGroup = null!;

    private static DataSaveModel Save => DataSaveModel.Instance;

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        mainGroup.Scale = 0;
        mainGroup.TweenScale(1, 0.2f);

        // Without notice, because merely looking must neither click nor turn the device's language into a choice.
        bool isFixed = Save.GetJoystickType() == DataSaveModel.FixedJoystick;
        (isFixed ? togJoystickFixed : togJoystickFloating).SetIsOnWithoutNotify(true);
        (Save.GetFPS() == DataSaveModel.HighFPS ? togFPSHigh : togFPSLow).SetIsOnWithoutNotify(true);
        (LanguageUtils.curLanguage == LanguageUtils.Language.en ? togEN : togCN).SetIsOnWithoutNotify(true);
        // The save records muting while the toggle means audible, so the value is inverted here
        // and again in the click handler.
        togAudio.SetIsOnWithoutNotify(!Save.GetAudioMute());
        togBgm.SetIsOnWithoutNotify(!Save.GetBGMMute());
    }

    public void BtnCloseClick()
    {
        Audio.Instance.PlayAudio(SoundId.Button);
        CloseAfter(mainGroup.TweenScale(0.2f, 0.1f).Eased(Ease.Linear));
    }

    public void ToggleFixedJoystick(bool isOn) => Choose(isOn, Save.SaveJoysitckType, DataSaveModel.FixedJoystick);

    public void ToggleFloatingJoystick(bool isOn) =>
        Choose(isOn, Save.SaveJoysitckType, DataSaveModel.FloatingJoystick);

    public void ToggleFPSHighClick(bool isOn) => Choose(isOn, SetFrameRate, DataSaveModel.HighFPS);

    public void ToggleFPSLowClick(bool isOn) => Choose(isOn, SetFrameRate, DataSaveModel.LowFPS);

    public void ToggleCNClick(bool isOn) => Choose(isOn, LanguageUtils.SetLanguage, LanguageUtils.Language.cn);

    public void ToggleENClick(bool isOn) => Choose(isOn, LanguageUtils.SetLanguage, LanguageUtils.Language.en);

    public void ToggleAudioClick(bool isOn)
    {
        // The click is requested before the mute changes, so it is played under the old setting.
        Audio.Instance.PlayAudio(SoundId.Toggle);
        Audio.Instance.SetAudioMute(!isOn);
    }

    public void ToggleBgmClick(bool isOn)
    {
        Audio.Instance.PlayAudio(SoundId.Toggle);
        Audio.Instance.SetBgmMute(!isOn);
        // Sent after the mute is set, so that listeners act on the new state.
        Event.Instance.Dispatch(EventMessage.BgmMuteChange);
    }

    /// <summary>Of a pair of options, only the one that comes on acts.</summary>
    private static void Choose<T>(bool isOn, Action<T> apply, T option)
    {
        // Going from low to high frame rate can call both handlers: low with false, which stops
        // here, and high with true, which makes one sound and one save.
        if (!isOn)
            return;
        Audio.Instance.PlayAudio(SoundId.Toggle);
        apply(option);
    }

    /// <summary>
    /// Does both halves of the change: the platform takes the rate now, and the save keeps it for
    /// the next time the panel reads it.
    /// </summary>
    private static void SetFrameRate(int rate)
    {
        Platform.Current.Application.TargetFrameRate = rate;
        Save.SaveFPS(rate);
    }
}
