using Zuv.Desktop.Drawing;

namespace Zuv.Desktop.Phone;

/// <summary>A question that the phone itself puts to the player, over the game.</summary>
public sealed record PhonePrompt(Icon Icon, string Title, string Text, string Accept, string Decline);

/// <summary>How the player left a prompt.</summary>
public enum PromptChoice
{
    Accepted,
    Declined,
    Dismissed,
}
