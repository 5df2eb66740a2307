namespace Zuv.Driver;

/// <summary>Marks a public static method that takes a <see cref="Player"/> and a <see cref="Step"/> as a verb of scripts.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class VerbAttribute(string name) : Attribute
{
    public string Name => name;
}
