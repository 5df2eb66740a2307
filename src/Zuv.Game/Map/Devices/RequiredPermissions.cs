namespace Zuv.Game.Map;

/// <summary>The permissions a scene needs, and those it can do without.</summary>
public sealed class RequiredPermissions : Component
{
    public List<PermissionCallback> Required = [];
    public List<PermissionCallback> Optional = [];

    /// <summary>Each type once, the required ones first.</summary>
    public List<PermissionType> Unique() =>
        [.. Required.Concat(Optional).SelectMany(entry => entry.Permissions).Distinct()];
}
