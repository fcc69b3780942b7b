using Corvane.Content;
using Corvane.Game;

namespace Corvane.Desktop;

/// <summary>
/// A thin banner along the top of every screen for as long as saving fails. No screen has a button that high up, and
/// it takes no clicks, so play goes on under it.
/// </summary>
public sealed class SaveWarning
{
    /// <summary>In screen points: less than any screen leaves above its highest button.</summary>
    public const float Height = 36;

    private const float FontSize = 32;

    // Kept here rather than in the game's tables, which may not have loaded.
    private const string English = "Progress cannot be saved: the disk is full or read-only. Retrying...";
    private const string Chinese = "无法保存进度：磁盘已满或只读，正在重试……";

    private SceneObject? _canvas;
    private Label? _text;

    /// <summary>In the player's language, which it follows.</summary>
    public void SetShown(bool isShown) => SetShown(isShown, LanguageUtils.curLanguage);

    public void SetShown(bool isShown, LanguageUtils.Language language)
    {
        if (isShown)
            _canvas ??= Build(out _text);
        _canvas?.SetActive(isShown);
        if (isShown)
            _text!.Text = language == LanguageUtils.Language.cn ? Chinese : English;
    }

    private static SceneObject Build(out Label text)
    {
        var root = new SceneObject(nameof(SaveWarning));
        root.Add(new Canvas());

        SceneObject banner = root.AddChild("Banner");
        UiRect rect = banner.Add(new Image { Box = new BoxStyle(Palette.Hostile.Darker(0.3f)) }).Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 1);
        rect.Size = new Vector2(Screen.Width, Height);
        text = banner.AddChild("Text").Add(new Label { FontSize = FontSize });
        text.Rect.Stretch(new Insets(Kit.Gap, 0, Kit.Gap, 0));
        return root;
    }
}
