/*
 * Fills one row of the start-buff list from its config and passes toggle changes on to the
 * callback given in SetInfo. Until SetInfo has run, Config is null and a toggle change goes
 * nowhere. The row does not judge the new state: the receiver gets the row itself and reads
 * Toggle.IsOn and Config from it.
 */
namespace Corvane.Game;

public sealed class ItemStartBuff : BaseItem
{
    public Image imgIcon = null!;
    public Label txtName = null!;
    public Label txtDesc = null!;
    public Label txtPrice = null!;
    public MyToggle toggle = null!;

    private Action<ItemStartBuff>? _callback;

    public ConfigStartBuffData Config { get; private set; } = null!;

    public Toggle Toggle => toggle;

    /// <summary>The table has no icon column: "SpeedUpLogic" is drawn as "buff_speed_up".</summary>
    public static string IconOf(ConfigStartBuffData config) =>
        System.Text.Json.JsonNamingPolicy.SnakeCaseLower.ConvertName("Buff" + config.script.Replace("Logic", ""));

    public void SetInfo(ConfigStartBuffData config, ToggleGroup group, Action<ItemStartBuff> cb)
    {
        (Config, _callback) = (config, cb);
        UIUtils.SetIconSprite(imgIcon, Corvane.IconAtlas, IconOf(config));
        txtName.Text = LanguageUtils.GetLocalText(config.name);
        txtDesc.Text = LanguageUtils.GetLocalText(config.desc);
        txtPrice.Text = $"{config.price}";
        // Cleared without notifying, so that filling the row is not taken for a choice by the
        // player.
        toggle.SetIsOnWithoutNotify(false);
        toggle.Group = group;
        toggle.onClick = () => Audio.Instance.PlayAudio(SoundId.Toggle);
    }

    public void ToggleChange(bool value) => _callback?.Invoke(this);
}
