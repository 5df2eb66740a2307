namespace Zuv.Engine.Injection;

/// <summary>Marks a field or property that the container fills after creation.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute;
