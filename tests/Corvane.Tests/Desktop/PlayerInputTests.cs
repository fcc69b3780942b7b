/*
 * Feeds raw key, mouse and focus events to a PlayerInput on a headless world and checks what the
 * widgets make of them. The constructor builds one canvas: a stick that fills it, a small pause
 * button over the stick, and a hidden pop-up that covers both once shown. The stick's callbacks
 * keep the pull and both buttons count into one click counter. Events take effect in Step, so a
 * test sends events, steps, and then compares the steering direction or the counter.
 */
using Corvane.Desktop;
using static SDL.SDL_Scancode;

namespace Corvane.Tests;

public sealed class PlayerInputTests
{
    private readonly World _world = new HeadlessPlatform().CreateWorld();
    private readonly PlayerInput _input;
    private readonly Button _pause;
    private readonly Button _popUp;
    private Vector2 _base;
    private Vector2 _pull;
    private int _clicks;

    public PlayerInputTests()
    {
        _input = new PlayerInput(_world);
        var canvas = new SceneObject("Canvas");
        canvas.Add(new Canvas());
        // The pull is measured from where the drag began, not from the stick's centre: a drag from
        // (300, 300) to (300, 100) pulls by (0, -200). It falls back to zero when the drag ends,
        // which is how the tests see that steering stopped.
        var stick = new DragArea
        {
            DragBegan = point => _base = point,
            Dragged = point => _pull = point - _base,
            DragEnded = () => _pull = Vector2.Zero,
        };
        canvas.AddChild("Stick").Add(stick).Rect.Stretch();
        _pause = canvas.AddChild("Pause").Add(new Button { Clicked = () => _clicks++ });
        // Must stay clear of (300, 300), which the tests press as a point off this button and on
        // the stick.
        _pause.Rect.Size = new Vector2(100);
        _popUp = canvas.AddChild("PopUp", active: false).Add(new Button { Clicked = () => _clicks++ });
        _popUp.Rect.Stretch();
    }

    [Fact]
    public void HeldKeysSteerLeaveAPopUpAloneAndSteerAgainAfterIt()
    {
        _input.OnKey(SDL_SCANCODE_W, isDown: true);
        Assert.Equal((0, 1), Step());
        _input.OnKey(SDL_SCANCODE_LEFT, isDown: true);
        // No mouse button is down, so moving the pointer must not disturb the steering by keys.
        _input.OnMouseMove(new Vector2(1000, 10));
        Assert.Equal((-1, 1), Step());

        _popUp.SceneObject.SetActive(true);
        Assert.Equal((0, 0), Step());
        // W is let go while the pop-up blocks the steering, yet the release must count: once the
        // pop-up closes only LEFT is still held, hence (-1, 0).
        _input.OnKey(SDL_SCANCODE_W, isDown: false);
        Assert.Equal((0, 0), Step());

        _popUp.SceneObject.SetActive(false);
        Assert.Equal((-1, 0), Step());
        _input.OnKey(SDL_SCANCODE_LEFT, isDown: false);
        Assert.Equal((0, 0), Step());
        Assert.Equal(0, _clicks);
    }

    /// <summary>
    /// With 0 frames the press and the release both arrive before the next step, and the click must
    /// still not be lost.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AButtonCanBeClickedWhileAKeySteers(int framesHeld)
    {
        _input.OnKey(SDL_SCANCODE_D, isDown: true);
        Step();
        _input.OnMouseButton(_pause.Rect.Position, isDown: true);
        for (int frame = 0; frame < framesHeld; frame++)
            Step();
        _input.OnMouseButton(_pause.Rect.Position, isDown: false);

        Assert.Equal((1, 0), Step());
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void TheSecondClickOfADoubleClickPressesOnlyWhatTheFirstClicked()
    {
        // The first click opens a pop-up whose own button lies under the pointer.
        _pause.Clicked = () => _popUp.SceneObject.SetActive(true);
        DoubleClick(_pause.Rect.Position);
        Assert.Equal(0, _clicks);

        // A third click is meant.
        _input.OnMouseButton(_pause.Rect.Position, isDown: true, clicks: 3);
        _input.OnMouseButton(_pause.Rect.Position, isDown: false, clicks: 3);
        Step();
        Assert.Equal(1, _clicks);

        _popUp.SceneObject.SetActive(false);
        _pause.Clicked = () => _clicks++;
        // With no pop-up in the way both clicks land on the button that the first one clicked, so
        // the counter goes from 1 to 3.
        DoubleClick(_pause.Rect.Position);
        Assert.Equal(3, _clicks);

        // Off the buttons the second press still takes the stick.
        _input.OnMouseButton(new Vector2(300), isDown: true);
        _input.OnMouseButton(new Vector2(300), isDown: false);
        _input.OnMouseButton(new Vector2(300), isDown: true, clicks: 2);
        _input.OnMouseMove(new Vector2(300, 100));
        Assert.Equal((0, -1), Step());
    }

    [Fact]
    public void AQuickClickAfterANearMissActs()
    {
        // Beside the button, on the stick: the first click presses nothing, so the second is held to nothing.
        _input.OnMouseButton(new Vector2(300), isDown: true);
        Step();
        _input.OnMouseButton(new Vector2(300), isDown: false);
        Step();
        _input.OnMouseButton(_pause.Rect.Position, isDown: true, clicks: 2);
        _input.OnMouseButton(_pause.Rect.Position, isDown: false, clicks: 2);
        Step();
        Assert.Equal(1, _clicks);

        // A first click that was let go of beside the button it pressed clicked nothing either.
        _input.OnMouseButton(_pause.Rect.Position, isDown: true);
        _input.OnMouseButton(new Vector2(300), isDown: false);
        _input.OnMouseButton(_pause.Rect.Position, isDown: true, clicks: 2);
        _input.OnMouseButton(_pause.Rect.Position, isDown: false, clicks: 2);
        Step();
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void LosingTheFocusEndsTheDragAndLetsGoOfTheKeys()
    {
        _input.OnKey(SDL_SCANCODE_D, isDown: true);
        _input.OnMouseButton(new Vector2(300), isDown: true);
        _input.OnMouseMove(new Vector2(300, 100));
        // The mouse drag takes over from the held D: the X sign is 0, not 1.
        Assert.Equal((0, -1), Step());

        _input.OnFocusLost();
        // The stick would follow this move if the drag had survived. D was never released by an
        // event either, so (0, 0) shows that both were let go.
        _input.OnMouseMove(new Vector2(100));
        Assert.Equal((0, 0), Step());
    }

    private (int, int) Step()
    {
        // BeforeStep comes first so that the events received since the last step reach the world
        // in this one. Only the signs are returned, so tests depend on the direction of the pull
        // and not on its length.
        _input.BeforeStep();
        _world.Step();
        return (Math.Sign(_pull.X), Math.Sign(_pull.Y));
    }

    private void DoubleClick(Vector2 point)
    {
        // The counter is passed on as the click number, 1 and then 2. The step after each event
        // lets a pop-up opened by the first click be in place before the second press.
        for (int clicks = 1; clicks <= 2; clicks++)
        {
            _input.OnMouseButton(point, isDown: true, clicks);
            Step();
            _input.OnMouseButton(point, isDown: false, clicks);
            Step();
        }
    }
}
