/*
 * Starts two independent tasks: one asks for the notification permission, the other connects to
 * the push service without waiting for that answer. Once the service reports itself available,
 * each message goes to OnMessageReceived, which logs it and passes its notification part, if it
 * has one, to the tray.
 */
using System.Text;

namespace Zuv.Game.Ar;

/// <summary>Asks to notify, connects to the push service and shows each push message as a notification.</summary>
public sealed class NotificationManager : Component
{
    public const string ChannelId = "channel_onNotificationReceived";

    private static readonly NotificationChannel Channel = new(ChannelId, "On Notification Received Channel", 4, "Generic Notifications");

    protected override void OnStart()
    {
        // Nothing is asked when there is no permission store or the permission is already held.
        if (Runtime.FindDevice<IPermissions>() is { } permissions && !permissions.IsGranted(PermissionNames.PostNotifications))
            AskToNotify(permissions).Forget();
        Connect().Forget();
    }

    /// <summary>A refusal leaves the messages to the log alone: the tray shows nothing without the permission.</summary>
    private static async Task AskToNotify(IPermissions permissions)
    {
        if (await permissions.Request(PermissionNames.PostNotifications) != PermissionAnswer.Granted)
            Log.Info("Notifications are not allowed: push messages are only logged.");
    }

    /// <summary>A message without a notification part is data for the app, and is only logged.</summary>
    public static void OnMessageReceived(PushMessage message)
    {
        // Null data stays null and is logged as "Data is null"; the pairs a=1 and b=2 become
        // "Data: a=1, b=2".
        var data = message.Data is { } pairs ? string.Join(", ", pairs.Select(pair => $"{pair.Key}={pair.Value}")) : null;
        var lines = new StringBuilder($"Received a new message from: {message.From}")
            .Append('\n').Append(Line("Priority", message.Priority))
            .Append('\n').Append(Line("Push Type", message.MessageType))
            .Append('\n').Append(Line("Data", data))
            .Append('\n').Append(Line("RawData", message.RawData))
            .Append('\n').Append(Line("Title", message.Notification?.Title))
            .Append('\n').Append(Line("Body", message.Notification?.Body))
            .Append('\n').Append(Line("Icon", message.Notification?.Icon));
        Log.Info(lines.ToString());
        // The log entry is already written here, so a message that cannot be shown still leaves
        // its trace.
        if (message.Notification is not { } notification || Runtime.FindDevice<INotifications>() is not { } tray)
            return;
        // The channel is registered before each send, because the notification is sent under that
        // channel's id.
        tray.RegisterChannel(Channel);
        tray.Send(new LocalNotification(notification.Title, notification.Body, "small_icon", Clock.Now), ChannelId);
    }

    /// <summary>
    /// Keeps null apart from empty text: a null title gives "Title is null", an empty one "Title:
    /// ".
    /// </summary>
    private static string Line(string name, string? value) => value is null ? $"{name} is null" : $"{name}: {value}";

    private static async Task Connect()
    {
        if (Runtime.FindDevice<IPushMessaging>() is not { } push)
            return;
        var status = await push.CheckDependencies();
        // With another status the method ends before any handler is added, so no push message
        // arrives through this connection.
        if (status != PushStatus.Available)
        {
            Log.Error($"Could not resolve all push messaging dependencies: {status}");
            return;
        }

        // Missing device info also fails this test, so the token handler is added only on a
        // reported development build.
        if (Runtime.FindDevice<IDeviceInfo>()?.IsDevelopmentBuild == true)
            push.TokenReceived += _ => Log.Info("Received Registration Token: ");
        push.MessageReceived += OnMessageReceived;
    }
}
