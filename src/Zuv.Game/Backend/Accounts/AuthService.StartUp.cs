namespace Zuv.Game.Services;

// The account client is ready some time after launch; until then, calls wait in line.
public sealed partial class AuthService
{
    private readonly Queue<Func<Task>> _actionQueue = new();
    private IAccountClient? _auth;
    private bool _checkFailed;

    public bool AuthReady => _auth is not null;

    private IAccountClient Client => _auth ?? throw NotReady();

    [Initialize]
    public async Task Init()
    {
        var client = Runtime.FindDevice<IAccountClient>();
        if (await ObstacleTo(client) is { } obstacle)
            Log.Error($"Could not resolve the account client's dependencies: {obstacle}");
        else
            _auth = client;
        _checkFailed = !AuthReady;

        while (_actionQueue.TryDequeue(out var call))
            await call();
        if (AuthReady)
            await OpenFirstSession();
    }

    public Task ExecuteWhenReady(Func<Task> work) => ExecuteWhenReady(WithResult(work));

    /// <summary>Starts the work now, or once the client is ready. After a failed start-up check the call fails.</summary>
    public Task<T> ExecuteWhenReady<T>(Func<Task<T>> work)
    {
        if (AuthReady || _checkFailed)
            return Begin(work);

        var outcome = new TaskCompletionSource<T>();
        _actionQueue.Enqueue(async () =>
        {
            var call = Begin(work);
            await Task.WhenAny(call);
            outcome.SetFromTask(call);
        });
        return outcome.Task;
    }

    /// <summary>Why the start-up check did not pass, also when it broke off; null when it passed.</summary>
    private static async Task<string?> ObstacleTo(IAccountClient? client)
    {
        try
        {
            var status = client is null ? AccountClientStatus.NotConfigured : await client.CheckAsync();
            return status == AccountClientStatus.Available ? null : status.ToString();
        }
        catch (Exception failure)
        {
            return failure.Message;
        }
    }

    // To the player, an account service that is not configured or did not start is one that cannot be reached.
    private static AccountException NotReady() =>
        new(AccountException.NetworkRequestFailed, "The account client is not ready.");

    private static Func<Task<bool>> WithResult(Func<Task> work) => async () =>
    {
        await work();
        return true;
    };

    private async Task<T> Begin<T>(Func<Task<T>> work) => AuthReady ? await work() : throw NotReady();

    private Task ExecuteLogged(Func<Task> work) => ExecuteLogged(WithResult(work));

    private Task<T> ExecuteLogged<T>(Func<Task<T>> work) => ExecuteWhenReady(async () =>
    {
        try
        {
            return await work();
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            throw;
        }
    });

    private async Task OpenFirstSession()
    {
        if (Client.CurrentUser is not { } user)
        {
            _statsService.CreateSessionAsync().Forget();
            return;
        }

        Log.Info($"User already signed in: {user.DisplayName} ({user.UserId})");
        var token = await GetUserToken(user);
        var profile = _persistanceService.GetCurrentProfile() ?? await AdoptFirstProfile(token);
        if (profile?.UserId != user.UserId)
            return;
        _statsService.CreateSessionAsync(profile.Id, token).Forget();
        _statsService.FinishProgressRestore(profile, token).Forget();
    }

    private async Task<ProfileResponse?> AdoptFirstProfile(string? token)
    {
        if (await _statsService.GetProfilesAsync(token) is not [var first, ..] profiles)
        {
            Logout();
            return null;
        }

        Adopt(profiles, Index.Start);
        return first;
    }
}
