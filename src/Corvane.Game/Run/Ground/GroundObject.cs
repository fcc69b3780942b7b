namespace Corvane.Game;

/// <summary>One of the nine tiles that follow the squad.</summary>
public sealed class GroundObject(GridOffset place)
{
    public ResContainer<SceneObject>? resContainer;
    public ResContainer<SceneObject>? ornamentContainer;

    /// <summary>Set once the tile <see cref="IsLoaded"/>.</summary>
    public Transform transform = null!;
    public MeshRenderer? renderer;
    public GridOffset logicPos = place;

    public bool IsLoaded => renderer is not null;

    /// <summary>The ground that a loaded tile covers.</summary>
    public GroundRect Rect => new(renderer!.Bounds.Min.Flat, renderer.Bounds.Max.Flat);

    // The neighbours are looked up rather than stored, so they cannot fall out of step. Null beyond the block.
    public GroundObject? up => Neighbour(GridOffset.Up);
    public GroundObject? rightUp => Neighbour(GridOffset.RightUp);
    public GroundObject? right => Neighbour(GridOffset.Right);
    public GroundObject? rightDown => Neighbour(GridOffset.RightDown);
    public GroundObject? down => Neighbour(GridOffset.Down);
    public GroundObject? leftDown => Neighbour(GridOffset.LeftDown);
    public GroundObject? left => Neighbour(GridOffset.Left);
    public GroundObject? leftUp => Neighbour(GridOffset.LeftUp);

    // Stands for the link setters SetUpGround, SetRightUpGround, SetRightGround, SetRightDownGround, SetDownGround,
    // SetLeftDownGround, SetLeftGround and SetLeftUpGround: a tile's links follow from its place.
    private GroundObject? Neighbour(GridOffset direction) =>
        GroundModel.Instance.GroundList.FirstOrDefault(tile => tile.logicPos == logicPos + direction);
}
