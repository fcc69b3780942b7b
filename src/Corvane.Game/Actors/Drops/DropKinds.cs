/*
 * Holds what the kinds of drop give the squad. DropScript calls GetDrop when the drop arrives and
 * removes the drop right after, so Position is still that of the live scene object while the
 * effect runs. Amounts and row ids come from DropConfig, and a missing argument leaves out the
 * gain.
 */
namespace Corvane.Game;

/// <summary>Material, which buys cards. <c>int_args</c>: the amount.</summary>
public sealed class ExpDropObject : DropObject
{
    public override void GetDrop()
    {
        if (!TryGetIntArg(out int amount))
            return;
        // Doubled before both uses below, so listeners hear the same figure that the squad
        // receives: 5 becomes 10 in both.
        if (Rng.Rules.Value() <= PlayerTeamModel.Instance.GetDoubleMaterialRate / 100)
            amount *= 2;
        PlayerTeamModel.Instance.AddMaterials(amount);
        Audio.Instance.PlayAudio(SoundId.Material);
        Event.Instance.Dispatch(EventMessage.PickupOneMetrial, amount);
    }
}

/// <summary><c>float_args</c>: the amount.</summary>
public sealed class MoneyDropObject : DropObject
{
    public override void GetDrop()
    {
        LogUtils.AssertColumn(DropConfig.float_args.Length == 1, "DropMaterial", DropConfig.id, "float_args");
        // Without an amount no money is added, but the sound still plays.
        if (DropConfig.float_args is [var money, ..])
            PlayerTeamModel.Instance.AddDropMoney(money);
        Audio.Instance.PlayAudio(SoundId.Money);
    }
}

/// <summary>One more soldier.</summary>
public sealed class MedikitDropObject : DropObject
{
    public override void GetDrop()
    {
        PlayerTeamModel.Instance.AddSoldier(Position, isGetRecover: true, isPlayAudio: true);
        Event.Instance.Dispatch(EventMessage.SaveSoldier);
    }
}

/// <summary><c>int_args</c>: the Buff row that the squad gets.</summary>
public sealed class ShieldDropObject : DropObject
{
    public override void GetDrop()
    {
        if (!TryGetIntArg(out int buffId))
            return;
        PlayerTeamModel.Instance.TeamObject.GrantBuff(buffId);
        Event.Instance.Dispatch(EventMessage.GetBuildingShield);
    }
}

/// <summary>Goes off on the squad's side. <c>int_args</c>: the Bullet row.</summary>
public sealed class BombDropObject : DropObject, IBulletShooter
{
    public bool isShooting { get; set; }

    public override void GetDrop()
    {
        TeamObject team = PlayerTeamModel.Instance.TeamObject;
        // The squad is passed as the bullet's side and the drop itself as its shooter, which is
        // why this class is an IBulletShooter.
        if (TryGetIntArg(out int bulletId))
            BulletModel.Instance.CreateBullet(Position, Vector3.Forward, Tables.Bullet[bulletId], team, this);
    }
}
