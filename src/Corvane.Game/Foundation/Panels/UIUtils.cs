namespace Corvane.Game;

public static class UIUtils
{
    public static void SetIconSprite(Image img, string atlas, string sprite) =>
        ResPool.Instance.GetSprite(
            atlas,
            sprite,
            found =>
            {
                if (found is null)
                    LogUtils.LogWarning($"图集'{atlas}'中的'{sprite}'资源未找到");
                else
                    img.Sprite = found;
            }
        );

    /// <summary>The jolt with which a widget says no. It also plays while the game is paused.</summary>
    public static void ShakeRefusal(UiRect widget, float seconds = 0.5f, float strength = 8) =>
        widget.Shake(seconds, strength).Unscaled();

    /// <summary>Grows a window from nothing, also while the game is paused.</summary>
    public static void PopIn(UiRect window)
    {
        window.Scale = 0;
        window.TweenScale(1, seconds: 0.2f).Unscaled();
    }

    public static Tween PopOut(UiRect window) => window.TweenScale(0.2f, seconds: 0.1f).Unscaled();

    /// <param name="content">The child of a <see cref="ScrollView"/>.</param>
    public static void ScrollToTop(UiRect content) =>
        content.AnchoredPosition = content.AnchoredPosition with { Y = 0 };

    /// <summary>Scrolls just far enough to show the first item that meets the condition, if one does.</summary>
    public static void ScrollRectShowItem(UiRect content, Predicate<SceneObject> condition)
    {
        if (content.Transform.Children.FirstOrDefault(child => condition(child.SceneObject)) is { } item)
            SetHoverScrollRect(content, UiRect.Of(item.SceneObject));
    }

    /// <summary>Scrolls just far enough to show the item, at once.</summary>
    public static void SetHoverScrollRect(UiRect content, UiRect item) =>
        content.AnchoredPosition = content.AnchoredPosition with { Y = OffsetShowing(content, item) };

    /// <summary>Glides just far enough to show the item.</summary>
    public static Tween SetDynamicScrollRect(UiRect content, UiRect item, float seconds = 0.2f) =>
        content.TweenAnchoredY(OffsetShowing(content, item), seconds).Unscaled();

    /// <summary>The rectangle's centre on the canvas, wherever its pivot is.</summary>
    public static Vector2 ClearPivotOffset(UiRect rect) => rect.Frame.Center;

    public static Color GetColorByRGB(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    public static void ColorToInt(Color color, out int r, out int g, out int b) =>
        (r, g, b) = (ToByte(color.R), ToByte(color.G), ToByte(color.B));

    private static float OffsetShowing(UiRect content, UiRect item)
    {
        UiFrame view = content.SceneObject.GetInParents<ScrollView>()!.Rect.Frame;
        float below = MathF.Max(0, view.Min.Y - item.Frame.Min.Y);
        float travel = MathF.Min(below, view.Max.Y - item.Frame.Max.Y);
        return content.AnchoredPosition.Y + (view.Scale > 0 ? travel / view.Scale : 0);
    }

    private static int ToByte(float channel) => (int)MathF.Round(channel * 255);
}
