/*
 * Opens and closes panels through UIManager in a headless world and checks which ones show, how
 * items are reused and how texts follow the language. The constructor registers a template under
 * the name of each panel or item type and builds the canvas with its two layers. Loads finish in a
 * world step, so the tests step after a request before they look at the result.
 */
namespace Corvane.Tests;

public sealed class PanelTests
{
    private readonly HeadlessPlatform _platform = new();

    public PanelTests()
    {
        var catalog = new AssetCatalog();
        catalog.AddTemplate(nameof(Popup), root => root.Add(new Popup { isFullScreen = false }));
        catalog.AddTemplate(nameof(SheetA), root => root.Add(new SheetA()));
        catalog.AddTemplate(nameof(SheetB), root => root.Add(new SheetB()));
        catalog.AddTemplate(nameof(Overlay), root => root.Add(new Overlay { uiLayer = BasePanel.Layer.Layer2 }));
        // The label's text ties it to Language row 9001, and the Entry keeps the same label for
        // the test to read.
        catalog.AddTemplate(nameof(Entry), root => root.Add(new Entry(root.Add(new Label { Text = "config=9001" }))));
        _platform
            .Package.SetRow("Language", 9001, "'en': 'Hello', 'cn': '你好'")
            .SetRow("Language", 9002, "'en': 'Only'");
        _platform.CreateWorld(catalog);

        SceneObject canvas = new SceneObject(UIManager.RootName).AddChild("Canvas");
        canvas.AddChild("Layer1");
        canvas.AddChild("Layer2");
    }

    private static string Showing =>
        string.Join(' ', UIManager.Instance.OpenPanels.Select(panel => panel.GetType().Name));

    [Fact]
    public void AFullScreenPanelHidesItsLayerUntilItClosesInWhateverOrder()
    {
        Open<Popup>();
        Open<Overlay>();
        Open<SheetA>();
        // SheetA hides Popup, which shares its layer, but not Overlay on Layer2.
        Assert.Equal("Overlay SheetA", Showing);
        Open<SheetB>();
        Open<SheetB>();
        Assert.Equal("Overlay SheetB", Showing);

        // SheetA is itself hidden by now, so closing it must not bring Popup back while SheetB
        // still covers the layer.
        UIManager.Instance.CloseUI<SheetA>();
        Assert.Equal("Overlay SheetB", Showing);
        UIManager.Instance.CloseUI<SheetB>();
        Assert.Equal("Popup Overlay", Showing);
    }

    [Fact]
    public void TwoRequestsDuringOneLoadShareOnePanel()
    {
        UIManager.Instance.OpenUI<Popup>();
        // Open makes the second request before the first has loaded, and its Single fails if two
        // panels come out.
        Open<Popup>();
        UIManager.Instance.CloseUI<Popup>();

        Assert.Equal("", Showing);
    }

    [Fact]
    public void AReusedItemStillFollowsTheLanguage()
    {
        Popup panel = Open<Popup>();
        Entry entry = null!;
        for (int use = 0; use < 2; use++)
        {
            // The first round has nothing to release; the second gives back the item that AddItem
            // then takes up again.
            panel.ReleaseItem<Entry>();
            panel.AddItem<Entry>(panel.Transform, added => entry = added);
            World.Current.Step();
        }
        Assert.Equal("Hello", entry.Label.Text);

        LanguageUtils.SetLanguage(LanguageUtils.Language.cn);

        Assert.Equal("你好", entry.Label.Text);
        // Row 9002 has no 'cn' text, and the lookup answers with the id and a marker instead of
        // the English text.
        Assert.Equal("9002 NotFound", LanguageUtils.GetLocalText(9002));
    }

    [Theory]
    [InlineData("zh-TW", LanguageUtils.Language.cn)]
    [InlineData("zh_CN", LanguageUtils.Language.cn)]
    [InlineData("de-DE", LanguageUtils.Language.en)]
    public void TheDeviceChoosesTheLanguageUntilThePlayerDoes(string device, LanguageUtils.Language expected)
    {
        _platform.Application.SystemLanguage = device;
        LanguageUtils.SetLocalLanguage();
        Assert.Equal(expected, LanguageUtils.curLanguage);

        LanguageUtils.SetLanguage(LanguageUtils.Language.en);
        // A choice made through SetLanguage outlasts another look at the device, so a zh device
        // stays at en here.
        LanguageUtils.SetLocalLanguage();
        Assert.Equal(LanguageUtils.Language.en, LanguageUtils.curLanguage);
    }

    /// <summary>
    /// The step lets the load finish. Single then throws unless exactly one panel of this type is
    /// showing.
    /// </summary>
    private static T Open<T>()
        where T : BasePanel
    {
        UIManager.Instance.OpenUI<T>();
        World.Current.Step();
        return UIManager.Instance.OpenPanels.OfType<T>().Single();
    }

    private sealed class Popup : BasePanel;

    private sealed class SheetA : BasePanel;

    private sealed class SheetB : BasePanel;

    private sealed class Overlay : BasePanel;

    private sealed class Entry(Label label) : BaseItem
    {
        public Label Label => label;
    }
}
