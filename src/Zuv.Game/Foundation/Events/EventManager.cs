/*
 * Keeps one combined delegate for each event name on the scene's component, which the static
 * methods reach for their callers.
 */
namespace Zuv.Game.Foundation;

/// <summary>A scene's bus of named events without values, by which two components meet without knowing each other.</summary>
public sealed class EventManager : Component
{
    private static EventManager? _eventManager;

    private readonly Dictionary<string, Action?> _eventDictionary = [];

    public static EventManager? instance
    {
        get
        {
            var bus = Stage.Single(ref _eventManager);
            if (bus is null)
                Log.Error("One active EventManager component must be present in the scene.");
            return bus;
        }
    }

    public static void StartListening(string eventName, Action listener)
    {
        // A new name starts from null, and null plus a listener is that listener. One added twice
        // runs twice.
        if (instance?._eventDictionary is { } events)
            events[eventName] = events.GetValueOrDefault(eventName) + listener;
    }

    public static void StopListening(string eventName, Action listener)
    {
        // Reads the field rather than the property, so stopping after the bus has gone logs no
        // error. Removing the last listener leaves null, which TriggerEvent skips.
        if (_eventManager.OrNull()?._eventDictionary is { } events && events.TryGetValue(eventName, out var listeners))
            events[eventName] = listeners - listener;
    }

    public static void TriggerEvent(string eventName) => instance?._eventDictionary.GetValueOrDefault(eventName)?.Invoke();
}
