namespace Corvane.Engine;

public class Toggle : Control
{
    private bool _isOn;

    /// <summary>Runs on every change, by the player or by code.</summary>
    public Action<bool>? ValueChanged { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The check mark: drawn only while the toggle is on.</summary>
    public Image? Graphic
    {
        get;
        set
        {
            field?.Enabled = false;
            field = value;
            field?.Enabled = _isOn;
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
            if (_isOn)
                SwitchOthersOff(notify: true);
        }
    }

    public void SetIsOnWithoutNotify(bool isOn) => Set(isOn, notify: false);

    protected internal override void OnClick()
    {
        if (!_isOn || Group is not { AllowsNone: false })
            IsOn = !_isOn;
    }

    private void Set(bool isOn, bool notify)
    {
        if (_isOn == isOn)
            return;
        _isOn = isOn;
        Graphic?.Enabled = isOn;
        if (isOn)
            SwitchOthersOff(notify);
        if (notify)
            ValueChanged?.Invoke(isOn);
    }

    private void SwitchOthersOff(bool notify)
    {
        if (Group is null)
            return;
        foreach (Toggle other in Group.Members)
        {
            if (other != this)
                other.Set(false, notify);
        }
    }
}

/// <summary>At most one of its toggles is on. The one that goes off is notified before the one that comes on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click on the toggle that is on turns it off. Code always may.</summary>
    public bool AllowsNone { get; set; }

    internal Roster<Toggle> Members { get; } = [];
}
