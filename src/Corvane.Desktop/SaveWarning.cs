using Corvane.Content;

namespace Corvane.Desktop;

/// <summary>A banner over every screen for as long as saving fails. It takes no clicks, so play goes on under it.</summary>
internal sealed class SaveWarning
{
    // In both languages at once, since it must not depend on the game's tables having loaded.
    private const string Text =
        "Progress cannot be saved: the disk is full or read-only. Retrying...\n无法保存进度：磁盘已满或只读，正在重试……";

    private SceneObject? _canvas;

    public void SetShown(bool isShown)
    {
        if (isShown)
            _canvas ??= Build();
        _canvas?.SetActive(isShown);
    }

    private static SceneObject Build()
    {
        var root = new SceneObject(nameof(SaveWarning));
        root.Add(new Canvas());

        SceneObject banner = root.AddChild("Banner");
        UiRect rect = banner.Add(new Image { Box = new BoxStyle(Palette.Hostile.Darker(0.3f)) }).Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0);
        rect.Size = new Vector2(Screen.Width, 110);
        banner
            .AddChild("Text")
            .Add(
                new Label
                {
                    Text = Text,
                    FontSize = 34,
                    Wraps = true,
                }
            )
            .Rect.Stretch();
        return root;
    }
}
