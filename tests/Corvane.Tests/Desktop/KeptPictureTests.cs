using Corvane.Desktop;
using SkiaSharp;

namespace Corvane.Tests;

/// <summary>Rasterising a screen's texts and icons is slow, and a screen that comes back must not pay for it again.</summary>
public sealed class KeptPictureTests : RunScreenTest
{
    private const float FightSeconds = 20;

    /// <param name="width">The window's, in pixels: the pictures grow with it, and so does the room for them.</param>
    [Theory]
    [InlineData(270, 480)]
    [InlineData(1800, 3200)]
    public void TheChoiceScreenComesBackAfterAStepWithoutRasterisingAnythingThatItShowedBefore(int width, int height)
    {
        using var painter = new WidgetPainter();
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        List<object> drawn = [];
        painter.Rasterised += drawn.Add;

        OpenChoice();
        // Locked cards come back, so that the second offer shows what the first did.
        foreach (ItemRogue card in Cards)
            Game.Click(card.toggleLock);
        string name = Cards[0].txtName.Text;
        Assert.Contains(drawn, look => look.ToString()!.Contains(name, StringComparison.Ordinal));
        HashSet<object> first = [.. drawn];

        Click(Choice.BtnNextClick);
        PaintWhile(() => Map.IsStepPause);
        PaintFor(FightSeconds);
        drawn.Clear();
        OpenChoice();

        Assert.Equal(name, Cards[0].txtName.Text);
        Assert.DoesNotContain(drawn, first.Contains);

        void OpenChoice()
        {
            Map.CurStepEnd(isResume: false);
            PaintWhile(() => Game.Panel<RoguePanel>() is null);
            PaintFor(seconds: 1);
        }

        void PaintFor(float seconds)
        {
            for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
                Paint();
        }

        void PaintWhile(Func<bool> condition)
        {
            while (condition())
                Paint();
        }

        void Paint()
        {
            Game.Step();
            painter.Paint(canvas, Game.World, SKRect.Create(bitmap.Width, bitmap.Height));
        }
    }
}
