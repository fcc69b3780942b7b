namespace Corvane.Game;

/// <summary>
/// The endless floor: a 3x3 block of tiles. When the squad leaves the centre tile, those on the far side are lifted and
/// laid down ahead of it. The tiles outlive a run.
/// </summary>
public sealed class GroundModel : ModelBase<GroundModel>
{
    private const string RootName = "GroundRoot";
    private const string SurfaceChildName = "Ground";

    /// <summary>The centre, then clockwise from the top.</summary>
    private static readonly GridOffset[] Places =
    [
        GridOffset.Center,
        GridOffset.Up,
        GridOffset.RightUp,
        GridOffset.Right,
        GridOffset.RightDown,
        GridOffset.Down,
        GridOffset.LeftDown,
        GridOffset.Left,
        GridOffset.LeftUp,
    ];

    private GroundObject[] _groundList = [];
    private NavSurface? _navMeshSurface;

    /// <summary>In order of creation, which says nothing about their places once the block has moved.</summary>
    public IReadOnlyList<GroundObject> GroundList => _groundList;

    public NavSurface? GroundNavMesh
    {
        get
        {
            if (_navMeshSurface is null)
                LogUtils.LogError("地块NavMesh未设置！");
            return _navMeshSurface;
        }
        set => _navMeshSurface = value;
    }

    private bool IsLaid => _groundList.Length > 0 && Array.TrueForAll(_groundList, static tile => tile.IsLoaded);

    /// <summary>Lays the current map's tiles round the origin.</summary>
    public void InitGround()
    {
        GroundObject[] block = _groundList = Array.ConvertAll(Places, static place => new GroundObject(place));
        if (World.Current.Scene.Find(RootName) is not { } root)
        {
            LogUtils.LogError("未找到地块根节点！");
            return;
        }

        GroundNavMesh = root.Get<NavSurface>();
        string[] addresses = [.. Enumerable.Repeat(MapModel.Instance.CurMapConfig.ground, block.Length)];
        ResPool.Instance.GetMultPrefabRes(addresses, Arrive, Finish);

        void Arrive(int index, ResContainer<SceneObject> res)
        {
            // The map has changed while this block was loading.
            if (block != _groundList)
            {
                ResPool.Instance.RecyclePrefab(res);
                return;
            }

            GroundObject tile = block[index];
            tile.resContainer = res;
            tile.transform = res.res.Transform;
            tile.transform.SetParent(root.Transform);
            tile.transform.Position = Vector3.Zero;
            tile.renderer = tile.transform.Find(SurfaceChildName)!.SceneObject.Get<MeshRenderer>();
            SetGroundPos(tile, Vector3.Zero);
        }

        void Finish()
        {
            if (block != _groundList || !IsLaid)
                return;
            // InitNavMesh.
            GroundNavMesh?.Build();
            Dress(block);
        }
    }

    /// <summary>Makes the squad's tile the centre of the block.</summary>
    /// <returns>Whether any tile moved.</returns>
    public bool UpdateLandPos()
    {
        if (!IsLaid)
            return false;
        if (GetTeamInGround() is not { } target)
        {
            LogUtils.LogError("玩家小队跑出地图外！");
            return false;
        }
        GridOffset shift = target.logicPos;
        if (shift == GridOffset.Center)
            return false;

        foreach (GroundObject tile in _groundList)
            tile.logicPos -= shift;
        GroundObject[] moved = Array.FindAll(_groundList, static tile => !tile.logicPos.IsInGrid);
        var lifted = new Stack<GroundObject>(moved);
        foreach (GridOffset place in Places)
        {
            if (!(place + shift).IsInGrid)
                lifted.Pop().logicPos = place;
        }

        PlaceBlock(target.transform.Position);
        Dress(moved);
        return true;
    }

    public void UpdateNavMesh() => GroundNavMesh?.Update();

    /// <summary>Moves the block, as it is arranged, back to the origin. One that is still loading is on its way there.</summary>
    public void Reset()
    {
        if (!IsLaid)
            return;
        PlaceBlock(Vector3.Zero);
        UpdateNavMesh();
        BuildingModel.Instance.RandomBuilding(_groundList);
    }

    public void Destroy()
    {
        foreach (GroundObject tile in _groundList)
        {
            ResPool.Instance.RecyclePrefab(tile.ornamentContainer);
            ResPool.Instance.RecyclePrefab(tile.resContainer);
        }
        _groundList = [];
    }

    public GroundObject? GetTeamInGround() => FindTile(PlayerTeamModel.Instance.GetTeamPos());

    /// <summary>A point on a border belongs to the tile that was created first.</summary>
    internal GroundObject? FindTile(Vector3 point) =>
        Array.Find(_groundList, tile => tile.IsLoaded && tile.Rect.Contains(point));

    private static void Dress(IReadOnlyList<GroundObject> laidTiles)
    {
        BuildingModel.Instance.RandomBuilding(laidTiles);
        Event.Instance.Dispatch(EventMessage.GroundChange, laidTiles);
    }

    private void PlaceBlock(Vector3 center)
    {
        foreach (GroundObject tile in _groundList)
            SetGroundPos(tile, center);
    }

    private void SetGroundPos(GroundObject land, Vector3 center)
    {
        land.transform.SceneObject.Name = $"{Array.IndexOf(_groundList, land)}.{land.logicPos}";
        land.transform.Position = center.Flat + land.logicPos.Times(land.Rect.Size);
    }
}
