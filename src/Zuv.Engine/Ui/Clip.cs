namespace Zuv.Engine.Ui;

/// <summary>Keeps the object's children, and taps on them, within its rectangle.</summary>
public sealed class Clip : Component
{
    /// <summary>The corners' radius; half the shorter side or more makes a disc or a pill.</summary>
    public float Radius { get; set; }
}
