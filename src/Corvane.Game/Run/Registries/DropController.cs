/*
 * Subscribes DropModel to the area and step events that scatter pick-ups.
 */
namespace Corvane.Game;

public sealed class DropController : ControllerBase
{
    public override void Init() => DropModel.Instance.RegisterEvent();
}
