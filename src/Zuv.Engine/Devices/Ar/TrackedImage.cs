namespace Zuv.Engine.Devices;

/// <summary>A library picture that was seen, on an object at the place where it was last seen.</summary>
public sealed class TrackedImage(ReferenceImage reference) : Component
{
    public ReferenceImage Reference => reference;
}
