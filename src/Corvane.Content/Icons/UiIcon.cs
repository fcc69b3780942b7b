/*
 * Looks up the layouts' icons in the atlas by name and keeps them in static fields, so that a
 * screen refers to a checked field and not to a string. The lookups run together when the class is
 * initialised. If a single name is missing, IconAtlas.Get throws, the initialisation fails and
 * none of the icons can be used, so an SVG must be added before its field and renamed together
 * with it.
 */
namespace Corvane.Content;

/// <summary>The icons that the screens' layouts show.</summary>
public static class UiIcon
{
    public static readonly Sprite Ad = IconAtlas.Get("ui_ad");
    public static readonly Sprite Calendar = IconAtlas.Get("ui_calendar");
    public static readonly Sprite Check = IconAtlas.Get("ui_check");
    public static readonly Sprite Close = IconAtlas.Get("ui_close");
    public static readonly Sprite Coin = IconAtlas.Get("ui_coin");
    public static readonly Sprite Fallen = IconAtlas.Get("ui_fallen");
    public static readonly Sprite Flag = IconAtlas.Get("ui_flag");
    public static readonly Sprite Gauge = IconAtlas.Get("ui_gauge");
    public static readonly Sprite Gear = IconAtlas.Get("ui_gear");
    public static readonly Sprite Gem = IconAtlas.Get("ui_gem");
    public static readonly Sprite Globe = IconAtlas.Get("ui_globe");
    public static readonly Sprite Gun = IconAtlas.Get("ui_gun");
    public static readonly Sprite Info = IconAtlas.Get("ui_info");
    public static readonly Sprite Left = IconAtlas.Get("ui_left");
    /// <summary>
    /// The string must match the file name, underscores included: this one needs ui_level_up.svg,
    /// whatever the field is called.
    /// </summary>
    public static readonly Sprite LevelUp = IconAtlas.Get("ui_level_up");
    public static readonly Sprite Lock = IconAtlas.Get("ui_lock");
    public static readonly Sprite Music = IconAtlas.Get("ui_music");
    public static readonly Sprite Pause = IconAtlas.Get("ui_pause");
    public static readonly Sprite Refresh = IconAtlas.Get("ui_refresh");
    public static readonly Sprite Right = IconAtlas.Get("ui_right");
    public static readonly Sprite Skull = IconAtlas.Get("ui_skull");
    public static readonly Sprite Soldier = IconAtlas.Get("ui_soldier");
    public static readonly Sprite Sound = IconAtlas.Get("ui_sound");
    public static readonly Sprite Star = IconAtlas.Get("ui_star");
    public static readonly Sprite Stick = IconAtlas.Get("ui_stick");
    public static readonly Sprite Trophy = IconAtlas.Get("ui_trophy");
    public static readonly Sprite Unlock = IconAtlas.Get("ui_unlock");
}
