namespace Zuv.Game.Foundation;

/// <summary>The content of the original AR catch game.</summary>
public sealed class ArCatchLegacy : IModel
{
    public int Id { get; set; }
    public ARCatchType? ArCatchType { get; set; }
}

/// <summary>What is thrown, and at what.</summary>
public sealed class ARCatchType : IModel
{
    public ThrowObject? ThrowObject { get; set; }
    public CatchObject? CatchObject { get; set; }
}

/// <summary>The thing to throw, by its content label.</summary>
public sealed class ThrowObject : IModel
{
    public Locale? Name { get; set; }
    public string? Label { get; set; }
}

/// <summary>The thing to catch, by its content label.</summary>
public sealed class CatchObject : IModel
{
    public Locale? Name { get; set; }
    public string? Label { get; set; }
}
