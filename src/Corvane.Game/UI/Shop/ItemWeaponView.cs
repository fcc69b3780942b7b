namespace Corvane.Game;

/// <summary>A small button that hands the squad a gun, owned or not, without saving the choice.</summary>
public sealed class ItemWeaponView : BaseItem
{
    public Label txtName = null!;
    public Image imgBg = null!;

    private ConfigGunData _gunConfig = null!;
    private Action<int, Color>? _gunChangeFunc;

    /// <param name="gunChangeFunc">Receives the text id of the gun's name, and the button's colour.</param>
    public void SetInfo(ConfigGunData config, Action<int, Color>? gunChangeFunc)
    {
        (_gunConfig, _gunChangeFunc) = (config, gunChangeFunc);
        txtName.Text = LanguageUtils.GetLocalText(config.name_id);
        imgBg.Color = GetColor();
    }

    public Color GetColor() => Color.White;

    public void BtnClick()
    {
        PlayerTeamModel.Instance.ChangeGun(_gunConfig.id);
        _gunChangeFunc?.Invoke(_gunConfig.name_id, GetColor());
    }
}
