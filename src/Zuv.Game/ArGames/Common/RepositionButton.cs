namespace Zuv.Game.ArGames;

/// <summary>The AR challenge screen's re-anchor button, which the game switches off while the play area moves.</summary>
public sealed class RepositionButton : Component
{
    public Button? RepositionAnchorButton;

    public void InteractabilityOffHandler() => ChangeButtonInteractability(false);

    public void InteractabilityOnHandler(SceneObject? playArea) => ChangeButtonInteractability(true);

    public void ChangeButtonInteractability(bool value) => RepositionAnchorButton.OrNull()?.Interactable = value;
}
