namespace Zuv.Game.Ui;

/// <summary>Lets the button on its object be pressed once, until it is enabled again.</summary>
public sealed class ButtonSpam : Component
{
    private Button btn => Object.Require<Button>();

    public void EnableButton() => btn.Interactable = true;

    protected override void OnStart() => btn.Clicked.Listen(() => btn.Interactable = false);
}
