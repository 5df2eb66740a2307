namespace Zuv.Engine.Devices;

/// <summary>A kind of notification; an importance of 4 is high.</summary>
public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);

/// <summary>A notification that the app raises itself, at a local time.</summary>
public sealed record LocalNotification(string? Title, string? Body, string SmallIcon, DateTime FireTime);

/// <summary>The phone's notification tray.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Shows nothing on an unknown channel or without the permission.</summary>
    void Send(LocalNotification notification, string channelId);
}
