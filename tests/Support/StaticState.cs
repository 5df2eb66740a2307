/*
 * Records the static state of three assemblies when the test module loads, as a list of actions
 * that put it back, and runs them all on each reset. The walk starts at static fields and follows
 * references into the assemblies' own objects, so changes inside a kept object are undone too.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zuv.Tests;

/// <summary>Puts the statics of the engine, the game and the scenes back as they are at launch.</summary>
public static class StaticState
{
    /// <summary>
    /// Fields are read one declaring type at a time, because a derived type's listing omits its
    /// bases' private fields; Lineage supplies the bases.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Assemblies = [.. new[] { "Zuv.Engine", "Zuv.Game", "Zuv.Scenes" }.Select(Assembly.Load)];
    /// <summary>
    /// Compares by reference, so equal but distinct objects are both recorded and cycles end.
    /// </summary>
    private static readonly HashSet<object> Seen = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Action> Restorers = [];

    public static void Reset() => Restorers.ForEach(restore => restore());

    /// <summary>
    /// Runs before other code in this test assembly, so the values recorded are those at launch.
    /// </summary>
    [ModuleInitializer]
    internal static void Remember()
    {
        var types = Assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(Lineage).Distinct()
            .Where(type => IsOurs(type) && !type.ContainsGenericParameters && !type.Name.StartsWith('<'));
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
            Remember(field, null);
    }

    private static bool IsOurs(Type type) => Assemblies.Contains(type.Assembly);

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : [type, .. Lineage(type.BaseType)];

    private static void Remember(FieldInfo field, object? owner)
    {
        if (field.IsLiteral || field.FieldType.IsPointer || field.FieldType.IsFunctionPointer)
            return;
        var value = field.GetValue(owner);
        // A read-only field keeps its object, so only the contents are restored.
        if (!field.IsInitOnly)
            Restorers.Add(() => field.SetValue(owner, value));
        if (value is not null and not ValueType and not Delegate and not string && Seen.Add(value))
            RememberContents(value);
    }

    private static void RememberContents(object value)
    {
        var type = value.GetType();
        if (value is Array array)
        {
            // The copy is shallow and goes back into the same array, so references to it stay
            // valid; the elements themselves are not walked.
            var copy = (Array)array.Clone();
            Restorers.Add(() => Array.Copy(copy, array, copy.Length));
        }
        else if (IsOurs(type))
        {
            foreach (var field in Lineage(type).Where(IsOurs).SelectMany(each => each.GetFields(Declared | BindingFlags.Instance)))
                Remember(field, value);
        }
        else if (type.GetProperty("Count")?.GetValue(value) is 0 && type.GetMethod("Clear", []) is { } clear)
        {
            // Reached only for a collection that was empty at launch, so clearing it restores it.
            Restorers.Add(() => clear.Invoke(value, null));
        }
    }
}
