namespace Zuv.Game.Ar;

/// <summary>Starts a flow with every tracked plane whenever a plane is added.</summary>
public sealed class PlanesAdded : BaseEventUnit<List<ArPlane>>
{
    protected override string HookName => ARFrameworkEventNames.PlanesAdded;
}
