/*
 * Finds by reflection which members of a type the container must fill or call, and caches the
 * answer per type. For and Read call each other up the chain of base classes, until there is no
 * base or it belongs to this assembly.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zuv.Engine.Injection;

/// <summary>The marked members of a type, those of its bases first.</summary>
internal sealed record InjectionPlan(FieldInfo[] Fields, PropertyInfo[] Properties, MethodInfo[] Initializers)
{
    /// <summary>
    /// DeclaredOnly leaves inherited members to the base's own plan, which also finds the private
    /// ones that reflection hides from a derived type.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly InjectionPlan Empty = new([], [], []);
    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    public bool IsEmpty => Fields.Length + Properties.Length + Initializers.Length == 0;

    public static InjectionPlan For(Type? type) =>
        type is null || type.Assembly == typeof(InjectionPlan).Assembly ? Empty : Plans.GetOrAdd(type, Read);

    private static InjectionPlan Read(Type type)
    {
        var inherited = For(type.BaseType);
        return new(
            [.. inherited.Fields, .. Marked<FieldInfo, InjectAttribute>(type.GetFields(Declared))],
            [.. inherited.Properties, .. Marked<PropertyInfo, InjectAttribute>(type.GetProperties(Declared))],
            [.. inherited.Initializers, .. Marked<MethodInfo, InitializeAttribute>(type.GetMethods(Declared))]);
    }

    /// <summary>
    /// With inherit set to true, an unmarked override would be listed beside its marked base method
    /// and run twice.
    /// </summary>
    private static IEnumerable<T> Marked<T, TMark>(T[] members) where T : MemberInfo =>
        members.Where(member => member.IsDefined(typeof(TMark), inherit: false));
}
