/*
 * Turns posted JSON into calls on AccountStore and the results into JSON replies. Map registers a
 * function for each name, and AnswerAsync wraps them all with the same parsing, replying and
 * handling of refusals. Calls that act for a signed-in user first go through Caller, which finds
 * the account from the token. Replies about a user share the shape built by User.
 */
namespace Zuv.LocalServer;

/// <summary>The account service's calls.</summary>
internal sealed class AccountEndpoints(AccountStore accounts)
{
    public void Map(Router router)
    {
        // Missing fields become empty strings, so the store can judge them and does not meet a
        // null.
        Map(router, "signUp", call => SignedIn(accounts.SignUp(call.Email ?? "", call.Password ?? "")));
        Map(router, "signIn", call => SignedIn(accounts.SignIn(call.Email ?? "", call.Password ?? "")));
        Map(router, "lookup", call => User(Caller(call), call.Token));
        Map(router, "reauthenticate", Reauthenticate);
        Map(router, "sendVerification", call => Done(() => accounts.SendVerification(Caller(call))));
        Map(router, "sendPasswordReset", call => Done(() => accounts.SendPasswordReset(call.Email ?? "")));
    }

    private static void Map(Router router, string name, Func<Call, object> answer) =>
        router.Post($"/accounts/{name}", http => AnswerAsync(http, answer));

    private static async Task AnswerAsync(HttpContext http, Func<Call, object> answer)
    {
        try
        {
            // The function runs inside the try, so a refusal thrown anywhere beneath it becomes a
            // 400 reply with its code. Other exceptions are not caught here.
            await http.ReplyAsync(answer(Http.Parse<Call>(await http.ReadTextAsync())));
        }
        catch (AccountRefusal refusal)
        {
            await http.ReplyAsync(new { error = new { refusal.Code, refusal.Message } }, StatusCodes.Status400BadRequest);
        }
    }

    private static object Done(Action work)
    {
        work();
        return new { };
    }

    private Account Caller(Call call) => accounts.Holder(call.Token ?? "") ?? throw AccountRefusal.StaleToken();

    private object Reauthenticate(Call call)
    {
        var caller = Caller(call);
        // Signing in checks the password and throws if it is wrong. The ids are compared as well,
        // so the valid password of a different account is refused too. No new token is issued: the
        // caller's own goes back.
        return accounts.SignIn(call.Email ?? caller.Email, call.Password ?? "").Id == caller.Id
            ? User(caller, call.Token)
            : throw AccountRefusal.WrongPassword();
    }

    private object SignedIn(Account account) => User(account, accounts.Issue(account, TicketKind.SignIn));

    private object User(Account account, string? token) => new
    {
        userId = account.Id,
        email = account.Email,
        displayName = accounts.ProfilesOf(account).FirstOrDefault()?.Username ?? "",
        photoUrl = (string?)null,
        emailVerified = account.Verified,
        token,
    };

    private sealed record Call(string? Email, string? Password, string? Token);
}
