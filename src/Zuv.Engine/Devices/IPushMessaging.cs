namespace Zuv.Engine.Devices;

/// <summary>Whether the phone can receive push messages.</summary>
public enum PushStatus
{
    Available,
    Unavailable,
}

/// <summary>The part of a push message that is meant to be shown.</summary>
public sealed record PushNotification(string? Title, string? Body, string? Icon = null);

/// <summary>A message that the back end pushed to the phone.</summary>
public sealed record PushMessage(string From)
{
    public string? Priority { get; init; }
    public string? MessageType { get; init; }
    public IReadOnlyDictionary<string, string>? Data { get; init; }
    public string? RawData { get; init; }
    public PushNotification? Notification { get; init; }
}

/// <summary>The push service. Its events are raised on the main thread.</summary>
public interface IPushMessaging
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    Task<PushStatus> CheckDependencies();
}
