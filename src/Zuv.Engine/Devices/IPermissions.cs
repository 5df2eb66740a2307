namespace Zuv.Engine.Devices;

/// <summary>What the player has said to a permission.</summary>
public enum PermissionAnswer
{
    /// <summary>Refused for good: asking again shows no prompt.</summary>
    Denied,
    Granted,

    /// <summary>Not granted, but the player may be asked.</summary>
    ShouldAsk,
}

/// <summary>The phone's one store of permissions, by the names in <see cref="PermissionNames"/>.</summary>
public interface IPermissions
{
    PermissionAnswer Check(string permission);

    /// <summary>Prompts the player where needed; else the task is finished already.</summary>
    Task<PermissionAnswer> Request(string permission);

    bool IsGranted(string permission) => Check(permission) == PermissionAnswer.Granted;

    /// <summary>Asks for one after the other.</summary>
    async Task RequestAll(params IEnumerable<string> permissions)
    {
        foreach (var permission in permissions)
            await Request(permission);
    }
}
