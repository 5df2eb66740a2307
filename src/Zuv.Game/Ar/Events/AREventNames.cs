/*
 * Holds the text keys that join those who raise an event on EventBus to the event units that
 * return the same key as their HookName. For example, FireThrowButtonClicked raises
 * ThrowButtonClicked, and the unit of that name starts its flow.
 */
namespace Zuv.Game.Ar;

/// <summary>Names of the events by which code and the AR scenes' scripts meet.</summary>
public static class AREventNames
{
    public const string ReanchorClicked = "ReanchorClicked";
    public const string PlaceholderPlayAreaSpawned = "PlaceholderPlayAreaSpawned";
    public const string PlaceholderPlayAreaStateChanged = "PlaceholderPlayAreaStateChanged";
    public const string PlaceholderPlayAreaSetupStateChanged = "PlaceholderPlayAreaSetupStateChanged";
    public const string TrackingLostStateChanged = "TrackingLostStateChanged";
    public const string ContentLoaded = "ContentLoaded";
    public const string AddressableSpawned = "AddressableSpawned";
    public const string ThrowButtonClicked = "ThrowButtonClicked";
    /// <summary>
    /// Raised with a bool, true to show, which matches the unit's type argument.
    /// </summary>
    public const string ShowARInstructionsPrompt = "ShowARInstructionsPrompt";
}
