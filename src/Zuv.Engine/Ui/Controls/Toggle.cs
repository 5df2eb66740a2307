namespace Zuv.Engine.Ui;

/// <summary>A control that a tap switches on and off.</summary>
public class Toggle : Control, ITapHandler
{
    private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, announce: true);
    }

    /// <summary>Active exactly while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            value?.Join(this);
        }
    }

    public Signal<bool> Changed { get; } = new();

    /// <summary>For the look: raised on silent changes too, and whenever the toggle is enabled.</summary>
    public Signal<bool> Shown { get; } = new();

    public void SetSilently(bool isOn) => Set(isOn, announce: false);

    public virtual void OnTap(PointerEvent pointer)
    {
        if (Responds && !(IsOn && Group is { AllowsNone: false }))
            IsOn = !IsOn;
    }

    internal void Set(bool isOn, bool announce)
    {
        if (isOn == _isOn)
            return;
        _isOn = isOn;
        if (isOn)
            Group?.SwitchOffAllBut(this, announce);
        Show();
        if (announce)
            Changed.Raise(isOn);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected override void OnDestroy() => Group = null;

    private void Show()
    {
        Mark?.Active = _isOn;
        if (IsAwake)
            Shown.Raise(_isOn);
    }
}
