namespace Corvane.Game;

/// <summary>The gun in a soldier's hands: it fires the squad's bullet in the pattern of the squad's gun.</summary>
public sealed class GunObject : IObject, IBulletShooter
{
    private ICombat _belongTo = null!;

    public string GlobalId => field ??= GameUtils.GetGlobalId();

    /// <summary>Set by the firing pattern while a burst is under way.</summary>
    public bool isShooting { get; set; }
    public GunLogicBase AimLogic { get; private set; } = null!;

    public void Init(ICombat parent)
    {
        _belongTo = parent;
        InitScript();
    }

    public void ChangeGun()
    {
        Destroy();
        InitScript();
    }

    public void Shoot() => AimLogic.Shoot(PlayerTeamModel.Instance.CurBulletConfig, _belongTo);

    public void Destroy()
    {
        isShooting = false;
        AimLogic.GunDestroy();
    }

    private void InitScript()
    {
        AimLogic = GunLogicBase.Classes.Create(PlayerTeamModel.Instance.CurGunLvConfig.script);
        AimLogic.Init(this);
    }
}
