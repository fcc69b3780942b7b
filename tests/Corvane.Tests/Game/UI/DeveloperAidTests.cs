namespace Corvane.Tests;

public sealed class DeveloperAidTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAidsExistOnlyWhenAskedFor(bool developer)
    {
        HeadlessGame game = new HeadlessGame(developer: developer).Boot();
        game.Platform.Application.PictureSeconds = 1f / 32;
        game.World.Keyboard.Press(Key.P);
        game.StepSeconds(2);

        AnimationPlayer? testEnemy = game.World.Scene.Find("DeveloperAids")?.GetInChildren<AnimationPlayer>();
        Assert.Equal(developer ? ClipName.Run : null, testEnemy?.CurrentClip?.Name);
        Assert.Equal(developer ? "FPS: 32 | 32" : null, game.Panel<DebugPanel>()?.txtFPS.Text);
        Assert.Equal(developer, game.Platform.Application.Captures.Count > 0);
        Assert.Equal(developer, DevelopGizmosHelper.Instance is not null);
    }
}
