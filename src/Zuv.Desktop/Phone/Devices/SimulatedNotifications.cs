using Zuv.Desktop.Drawing;

namespace Zuv.Desktop.Phone;

/// <summary>The notification tray, and a push service that holds messages until the phone is online.</summary>
public sealed class SimulatedNotifications(PhoneOverlay overlay, IPermissions permissions, IConnectivity connectivity)
    : INotifications, IPushMessaging
{
    private readonly HashSet<string> _channels = [];
    private readonly List<LocalNotification> _scheduled = [];
    private readonly Queue<PushMessage> _pushed = [];
    private bool _tokenSent;

    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public void Send(LocalNotification notification, string channelId)
    {
        if (_channels.Contains(channelId) && permissions.IsGranted(PermissionNames.PostNotifications))
            _scheduled.Add(notification);
    }

    public async Task<PushStatus> CheckDependencies()
    {
        await Clock.NextFrame();
        return PushStatus.Available;
    }

    /// <summary>Sends the phone a message; one without a notification part carries data only.</summary>
    public void Push(PushNotification? notification) =>
        _pushed.Enqueue(new("zuvarin") { Priority = "high", Notification = notification });

    internal void Update()
    {
        for (var i = 0; i < _scheduled.Count; i++)
        {
            if (_scheduled[i].FireTime > Clock.Now)
                continue;
            overlay.Announce(Icon.Bell, _scheduled[i].Title ?? "Zuvarin", _scheduled[i].Body ?? "");
            _scheduled.RemoveAt(i--);
        }

        if (connectivity.Reachability == Reachability.NotReachable)
            return;
        if (!_tokenSent && TokenReceived is not null)
        {
            _tokenSent = true;
            TokenReceived(Guid.NewGuid().ToString("N"));
        }

        while (MessageReceived is not null && _pushed.TryDequeue(out var message))
            MessageReceived(message);
    }
}
