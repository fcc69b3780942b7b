/*
 * Checks that the save warning's banner hides nothing a player must touch and that its text fits.
 * The first test builds each panel in the content catalogue under the bench's Root and compares
 * its controls with the banner's edge; the second paints the banner and reads the painter's text
 * faults.
 */
using Corvane.Content;
using Corvane.Desktop;
using SkiaSharp;

namespace Corvane.Tests;

public sealed class SaveWarningTests : WidgetBench
{
    [Fact]
    public void TheBannerLiesOverNoButtonOrStickOfAnyScreen()
    {
        // Y grows upwards, so the banner takes the strip from this edge to the top, and a control
        // whose Max.Y passes the edge lies partly under it.
        float bannerEdge = Screen.Height - SaveWarning.Height;
        List<string> covered = [];
        foreach (string address in GameContent.Catalog.Addresses)
        {
            if (GameContent.Catalog.Create(address) is not SceneTemplate template)
                continue;
            SceneObject screen = template.Instantiate();
            if (screen.Get<BasePanel>() is null)
                continue;
            screen.Transform.SetParent(Root.Transform, keepWorldPose: false);
            UiRect.Of(screen).Stretch();

            List<IPointerTarget> targets = [];
            // Inactive children count too, as a button hidden at first may be shown later.
            screen.CollectInChildren(targets, includeInactive: true);
            foreach (Component target in targets.OfType<Component>().Where(target => target is Control or DragArea))
            {
                if (UiRect.Of(target.SceneObject).Frame.Max.Y > bannerEdge)
                    covered.Add($"{address}: {target.SceneObject.Name}");
            }
        }
        Assert.Empty(covered);
    }

    [Theory]
    [InlineData(LanguageUtils.Language.en, false)]
    [InlineData(LanguageUtils.Language.cn, false)]
    [InlineData(LanguageUtils.Language.en, true)]
    [InlineData(LanguageUtils.Language.cn, true)]
    public void TheBannerReadsOnOneLineInEitherLanguageAndFont(LanguageUtils.Language language, bool fallbackFont)
    {
        new SaveWarning().SetShown(true, language);
        using var painter = new WidgetPainter(fallbackFont);
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        painter.Paint(canvas, World, SKRect.Create(bitmap.Width, bitmap.Height));
        Assert.Empty(painter.TextFaults);
    }
}
