namespace Zuv.Game.Ar;

/// <summary>Lets a control of the scene show or hide the AR instructions.</summary>
public sealed class ShowARInstructionsPromptFirer : Component
{
    public void ShowARInstructions(bool showInstructions) => EventBus.Raise(AREventNames.ShowARInstructionsPrompt, showInstructions);
}
