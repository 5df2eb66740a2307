namespace Zuv.Game.Map;

/// <summary>Permissions that a scene asks for together, and what it does on each answer.</summary>
public sealed class PermissionCallback
{
    public List<PermissionType> Permissions = [];
    public Signal AllowedCallback = new();
    public Signal DeniedCallback = new();
}
