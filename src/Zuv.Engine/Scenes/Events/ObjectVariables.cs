namespace Zuv.Engine.Scenes;

/// <summary>Named values of one object, which its scene scripts share.</summary>
public sealed class ObjectVariables : Component
{
    public Variables Variables { get; } = new();

    public T? Get<T>(string name) => Variables.Get<T>(name);

    public void Set(string name, object? value) => Variables.Set(name, value);
}
