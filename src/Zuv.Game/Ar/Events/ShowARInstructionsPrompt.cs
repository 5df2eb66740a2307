namespace Zuv.Game.Ar;

/// <summary>Starts a flow that shows or hides the instructions.</summary>
public sealed class ShowARInstructionsPrompt : BaseEventUnit<bool>
{
    protected override string HookName => AREventNames.ShowARInstructionsPrompt;
}
