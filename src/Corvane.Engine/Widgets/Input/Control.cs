namespace Corvane.Engine;

/// <summary>A widget that takes the pointer within its rectangle. Images and labels let it through.</summary>
public interface IPointerTarget;

/// <summary>A pointer target that follows a drag. Points are on the canvas; every begun drag is ended.</summary>
internal interface IDraggable : IPointerTarget
{
    void BeginDrag(Vector2 point);
    void Drag(Vector2 point);
    void EndDrag();
}

/// <summary>Keeps the pointer from whatever lies under it.</summary>
public sealed class InputBlocker : Widget, IPointerTarget;

/// <summary>Something to click. The painter shows hover, press and refusal on everything below it.</summary>
public abstract class Control : Widget, IPointerTarget
{
    public bool Interactable { get; set; } = true;

    protected internal abstract void OnClick();
}

public sealed class Button : Control
{
    public Action? Clicked { get; set; }

    protected internal override void OnClick() => Clicked?.Invoke();
}

/// <summary>Reports a drag from the moment of the press, in canvas points, wherever the pointer then goes.</summary>
public sealed class DragArea : Widget, IDraggable
{
    public Action<Vector2>? DragBegan { get; set; }
    public Action<Vector2>? Dragged { get; set; }

    /// <summary>Also runs when the pointer is cancelled or the area is deactivated.</summary>
    public Action? DragEnded { get; set; }

    void IDraggable.BeginDrag(Vector2 point) => DragBegan?.Invoke(point);

    void IDraggable.Drag(Vector2 point) => Dragged?.Invoke(point);

    void IDraggable.EndDrag() => DragEnded?.Invoke();
}
