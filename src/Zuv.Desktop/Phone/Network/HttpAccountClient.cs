using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zuv.Desktop.Phone;

/// <summary>
/// Speaks to the account service of docs/backend.md, and keeps the signed-in user in a file that only its owner can read.
/// </summary>
public sealed class HttpAccountClient(string dataFolder) : IAccountClient
{
    private static readonly JsonSerializerOptions Strict =
        new(JsonSerializerOptions.Web) { RespectRequiredConstructorParameters = true };

    private readonly string _file = Path.Combine(dataFolder, ".account.json");
    private string? _address;
    private Account? _account;

    public AccountUser? CurrentUser => _account?.ToUser();

    private string Token => _account?.Token ?? throw AccountException.NobodySignedIn();

    public async Task<AccountClientStatus> CheckAsync()
    {
        await Task.Yield();
        _address = TextResources.Load("secrets-prod") is { } config ? (string?)JsonNode.Parse(config)?["ACCOUNTS_URL"] : null;
        // Nobody has signed in on a new phone; reading no file at all would fail, and a failure costs its frame dearly.
        _account = File.Exists(_file) ? Read<Account>(File.ReadAllBytes(_file)) : null;
        return string.IsNullOrEmpty(_address) ? AccountClientStatus.NotConfigured : AccountClientStatus.Available;
    }

    public async Task<SignInResult> SignInAsync(string email, string password) =>
        new(Keep(await Call("signIn", new { email, password })));

    public async Task<SignInResult> CreateUserAsync(string email, string password) =>
        new(Keep(await Call("signUp", new { email, password })));

    public void SignOut()
    {
        _account = null;
        File.Delete(_file);
    }

    public Task<string> GetTokenAsync(AccountUser user) => user.UserId == _account?.UserId
        ? Task.FromResult(Token)
        : Task.FromException<string>(AccountException.NobodySignedIn());

    public async Task<AccountUser> ReloadAsync() => await Renew("lookup", new { token = Token });

    public async Task ReauthenticateAsync(string email, string password) =>
        await Renew("reauthenticate", new { token = Token, email, password });

    public async Task SendVerificationEmailAsync() => await Call("sendVerification", new { token = Token });

    public Task SendPasswordResetEmailAsync(string email) => Call("sendPasswordReset", new { email });

    private static T? Read<T>(byte[] json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Strict);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private async Task<byte[]> Call(string name, object body)
    {
        var reply = await Web.Send(new WebCall(HttpMethod.Post, $"{_address}/{name}") { Body = JsonSerializer.Serialize(body) });
        if (reply.Succeeded)
            return reply.Bytes;
        if (reply.IsConnectionError)
            throw new AccountException(AccountException.NetworkRequestFailed, reply.Error!);
        var refusal = Read<Refusal>(reply.Bytes)?.Error;
        throw new AccountException(refusal?.Code ?? AccountException.Failure, refusal?.Message ?? reply.Error!);
    }

    // An answer that comes after a sign-out must not sign the user in again.
    private async Task<AccountUser> Renew(string name, object body)
    {
        var asker = _account?.UserId;
        var answer = await Call(name, body);
        return _account?.UserId == asker ? Keep(answer) : throw AccountException.NobodySignedIn();
    }

    private AccountUser Keep(byte[] answer)
    {
        var account = Read<Account>(answer)
            ?? throw new AccountException(AccountException.Failure, "The account service's answer cannot be read.");
        WholeFile.Write(_file, answer, ownerOnly: true);
        return (_account = account).ToUser();
    }

    private sealed record Account(
        string UserId, string Email, string Token, string? DisplayName =
            null, string? PhotoUrl = null, bool EmailVerified = false)
    {
        public AccountUser ToUser() =>
            new(UserId, Email, DisplayName, Uri.TryCreate(PhotoUrl, UriKind.Absolute, out var photo) ? photo : null,
                EmailVerified);
    }

    private sealed record Refusal(Reason? Error);

    private sealed record Reason(int Code, string? Message);
}
