namespace Zuv.Engine.Injection;

/// <summary>Marks a method that runs once, after the marked members are filled. Its parameters are resolved too.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InitializeAttribute : Attribute;
