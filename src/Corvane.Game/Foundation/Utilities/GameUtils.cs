namespace Corvane.Game;

public static class GameUtils
{
    /// <summary>Spends permanent money, if there is enough.</summary>
    public static bool TryUseMoney(int use)
    {
        if (DataSaveModel.Instance.GetMoneyData() < use)
            return false;
        AddMoney(-use);
        return true;
    }

    public static void AddMoney(int get)
    {
        DataSaveModel.Instance.SaveMoneyData(int.CreateSaturating((long)DataSaveModel.Instance.GetMoneyData() + get));
        Event.Instance.Dispatch(EventMessage.MoneyChange);
    }

    /// <summary>32 hexadecimal digits. Not seeded, so no rule may depend on its value.</summary>
    public static string GetGlobalId() => Guid.NewGuid().ToString("N");

    /// <summary>Where the corners of the screen meet the ground. One that looks above the horizon gives the origin.</summary>
    public static void GetViewFieldPoints(
        out Vector3 leftup,
        out Vector3 leftdown,
        out Vector3 rightup,
        out Vector3 rightdown
    )
    {
        leftup = GroundUnder(0, Screen.Height);
        leftdown = GroundUnder(0, 0);
        rightup = GroundUnder(Screen.Width, Screen.Height);
        rightdown = GroundUnder(Screen.Width, 0);
    }

    /// <summary>Strictly inside the box from the view's near left corner to its far right one, widened by the offset.</summary>
    public static bool IsInView(Vector3 pos, int offset)
    {
        Vector3 min = GroundUnder(0, 0);
        Vector3 max = GroundUnder(Screen.Width, Screen.Height);
        return pos.X > min.X - offset && pos.X < max.X + offset && pos.Z > min.Z - offset && pos.Z < max.Z + offset;
    }

    private static Vector3 GroundUnder(float screenX, float screenY)
    {
        Ray ray = Camera.Main.ScreenPointToRay(new Vector2(screenX, screenY));
        MathUtils.RayCrossPlanePoint(ray, Vector3.Zero, Vector3.Up, ignorRayDis: true, out Vector3 point);
        return point.Flat;
    }
}
