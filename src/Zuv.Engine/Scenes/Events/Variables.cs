namespace Zuv.Engine.Scenes;

/// <summary>Named values that scene scripts and code share.</summary>
public sealed class Variables
{
    private readonly Dictionary<string, object?> _values = [];

    public T? Get<T>(string name) => _values.GetValueOrDefault(name) is T value ? value : default;

    public void Set(string name, object? value) => _values[name] = value;
}
