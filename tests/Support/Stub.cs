/*
 * Of creates a proxy that implements the interface at run time and hands its calls to Invoke. That
 * notes the name and arguments in Calls, then runs the answer registered under the name, or builds
 * an empty result from the return type. Overloads share a name, and so share one answer and one
 * count.
 */
using System.Reflection;

namespace Zuv.Tests;

/// <summary>Stands in for any interface: notes each call, and answers as told or else with nothing (tasks are finished).</summary>
public class Stub : DispatchProxy
{
    private readonly Dictionary<string, Func<object?[], object?>> _answers = [];

    /// <summary>A property's calls go by the property's name.</summary>
    public List<(string Name, object?[] Arguments)> Calls { get; } = [];

    public static T Of<T>(out Stub stub) where T : class
    {
        var proxy = Create<T, Stub>();
        stub = (Stub)(object)proxy;
        return proxy;
    }

    public Stub Answer(string name, Func<object?[], object?> answer)
    {
        _answers[name] = answer;
        return this;
    }

    public int Count(string name) => Calls.Count(call => call.Name == name);

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        // The accessors get_Size and set_Size both become Size, so a property's answer runs on
        // writes too; the limit of 2 keeps later underscores in the name.
        var name = targetMethod!.IsSpecialName ? targetMethod.Name.Split('_', 2)[1] : targetMethod.Name;
        Calls.Add((name, args ?? []));
        return _answers.TryGetValue(name, out var answer) ? answer(args ?? []) : Nothing(targetMethod.ReturnType);
    }

    private static object? Nothing(Type type)
    {
        if (type == typeof(Task))
            return Task.CompletedTask;
        // Task<int> becomes a finished task holding 0, through FromResult<int>; the recursion
        // gives a nested task a finished one as well.
        if (type.IsAssignableTo(typeof(Task)) && type.GenericTypeArguments is [var result])
            return typeof(Task).GetMethod(nameof(Task.FromResult))!.MakeGenericMethod(result).Invoke(null, [Nothing(result)]);
        return type.IsValueType && type != typeof(void) ? Activator.CreateInstance(type) : null;
    }
}
