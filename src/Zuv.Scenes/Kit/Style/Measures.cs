namespace Zuv.Scenes.Kit;

/// <summary>Sizes of type, in reference units.</summary>
public static class TypeSize
{
    public const float Hero = 88;
    public const float Heading = 64;
    public const float Subheading = 50;
    public const float Body = 44;
    public const float Caption = 36;
    public const float Least = 24;
}

/// <summary>Distances between things.</summary>
public static class Gap
{
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 28;
    public const float Large = 48;
    public const float Huge = 80;
}

/// <summary>Sizes of things.</summary>
public static class Sizes
{
    /// <summary>The least that a finger is asked to hit.</summary>
    public const float Tap = 120;

    public const float Control = 132;
    public const float Icon = 60;
    public const float TopBar = 168;
    public const float CardRadius = 44;
    public const float ControlRadius = 32;

    /// <summary>A radius that makes a disc or a pill of anything.</summary>
    public const float Round = 9999;
}
