namespace Zuv.Game.Foundation;

/// <summary>A component whose marked properties are meant to be set by a scene.</summary>
public class ExposableComponent : Component;

/// <summary>Marks a property of an <see cref="ExposableComponent"/>; it has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ExposePropertyAttribute : Attribute;
