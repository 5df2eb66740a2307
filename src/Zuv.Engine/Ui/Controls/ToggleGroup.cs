namespace Zuv.Engine.Ui;

/// <summary>Keeps at most one of its toggles on. A toggle joins by <see cref="Toggle.Group"/>.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether a tap can switch off the one toggle that is on.</summary>
    public bool AllowsNone { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;
    public Toggle? Chosen => _toggles.Find(static toggle => toggle.IsOn);

    internal void Join(Toggle toggle)
    {
        _toggles.Add(toggle);
        if (toggle.IsOn)
            SwitchOffAllBut(toggle, announce: false);
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle chosen, bool announce)
    {
        foreach (var other in _toggles.FindAll(toggle => toggle != chosen))
            other.Set(false, announce);
    }
}
