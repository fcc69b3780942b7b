using BootComponent = Corvane.Game.Corvane;

namespace Corvane.Tests;

public sealed class BootTests
{
    [Fact]
    public void PreloadsBehindTheLoadingPanelAndEndsOnTheMainScreenWithMusic()
    {
        var game = new HeadlessGame();
        List<float> progress = Arena.Record(EventMessage.LoadingProgress);

        game.StepUntil(() => progress.Count > 0);
        Assert.IsType<LoadingPanel>(Assert.Single(UIManager.Instance.OpenPanels));
        game.Boot().Step(2);

        Assert.Equal(Enumerable.Range(1, 37).Select(done => done / 37f), progress);
        Assert.Equal(
            [typeof(MainPanel), typeof(CommonTipPanel)],
            UIManager.Instance.OpenPanels.Select(panel => panel.GetType())
        );
        Assert.Single(game.Platform.Audio.Sounding, voice => voice.Loop);
        Assert.Equal(60, game.Platform.Application.TargetFrameRate);
        Assert.Empty(game.Platform.Log.Warnings);
    }

    [Theory]
    [InlineData(null, "BuffConfig.json is missing")]
    [InlineData("[\n{\"id\": 1},\n{\"id\" 2}]", "BuffConfig.json, line 3")]
    [InlineData("{}", "BuffConfig.json, line 1")]
    [InlineData("[{\"id\": 1}, {\"id\": 1}]", "BuffConfig.json, row 2, column id")]
    [InlineData("[{\"id\": 1, \"args\": [\"many\"]}]", "BuffConfig.json, row 1, column args")]
    public void ABrokenTableEndsTheGameWithItsNameAndThePlace(string? contents, string expected)
    {
        var platform = new HeadlessPlatform
        {
            Package = new FakePackage { Replaced = { ["BuffConfig.json"] = contents } },
        };

        new HeadlessGame(platform).Step();

        Assert.Contains(expected, platform.Application.AbortMessage);
    }

    [Fact]
    public void AnAddressThatFailsIsLoggedByNameAndTheBootGoesOn()
    {
        var platform = new HeadlessPlatform { Package = new FakePackage().SetRow("Map", 1, "'volume': 'Nowhere'") };

        new HeadlessGame(platform) { ToleratesErrors = true }.Boot();

        Assert.Contains("\"Nowhere\"", platform.Log.Errors[0]);
    }

    [Fact]
    public void ABootThatCannotFinishEndsWithAMessage()
    {
        var package = new FakePackage { LoadTime = address => address == BootComponent.IconAtlas ? int.MaxValue : 1 };
        var game = new HeadlessGame(new HeadlessPlatform { Package = package });

        game.StepUntil(() => game.Platform.Application.AbortMessage is not null, withinSeconds: 60);
    }
}
