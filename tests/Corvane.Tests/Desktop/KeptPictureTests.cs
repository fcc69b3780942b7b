using Corvane.Desktop;
using SkiaSharp;

namespace Corvane.Tests;

/// <summary>Rasterising a screen's texts and icons is slow, and a screen that comes back must not pay for it again.</summary>
public sealed class KeptPictureTests : RunScreenTest
{
    private const float FightSeconds = 20;

    [Fact]
    public void TheChoiceScreenComesBackAfterAStepWithoutRasterisingAnythingThatItShowedBefore()
    {
        using var painter = new WidgetPainter();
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
            using var bitmap = new SKBitmap(270, 480);
            using var canvas = new SKCanvas(bitmap);
            painter.Paint(canvas, Game.World, SKRect.Create(bitmap.Width, bitmap.Height));
        }
    }
}
