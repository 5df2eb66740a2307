/*
 * Converts by reflection over the members' Description attributes, with the member's name where
 * there is none. ParseEnum looks at names and not at descriptions.
 */
using System.ComponentModel;
using System.Reflection;

namespace Zuv.Game.Foundation;

/// <summary>Enumeration values to and from their names and descriptions.</summary>
public static class EnumUtil
{
    /// <summary>
    /// A value with no member of its own, such as a combination of flags, has no field and gives
    /// its ToString text.
    /// </summary>
    public static string stringValueOf(Enum value) =>
        value.GetType().GetField(value.ToString()) is { } member ? TextOf(member) : value.ToString();

    public static T enumValueOf<T>(string description)
    {
        if (!typeof(T).IsEnum)
            throw new InvalidOperationException($"{typeof(T).Name} is not an enumeration.");
        // The match is exact in case, and the first member wins if two share a text.
        var member = typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static).FirstOrDefault(each => TextOf(each) == description);
        return (T)(member?.GetValue(null) ?? throw new ArgumentException("Not found.", nameof(description)));
    }

    /// <summary>
    /// Numbers pass too: "7" parses even if no member has that value.
    /// </summary>
    public static T ParseEnum<T>(string? value) where T : struct, Enum => Enum.TryParse<T>(value, ignoreCase: true, out var parsed)
        ? parsed
        : throw new ArgumentException("Parse Enum Error.", $"Casting {value} to type {typeof(T).FullName} failed");

    /// <summary>Takes one name in any case; numbers and combinations give the default.</summary>
    public static T ParseEnum<T>(string? value, T defaultValue) where T : struct, Enum =>
        Enum.TryParse<T>(value, ignoreCase: true, out var parsed)
        && string.Equals(Enum.GetName(parsed) ?? "", value, StringComparison.OrdinalIgnoreCase) ? parsed : defaultValue;

    /// <summary>
    /// "Play again" is looked up as PLAY_AGAIN; a missing or empty translation gives the text back
    /// unchanged.
    /// </summary>
    public static string GetLocalizedValue(string text) =>
        Translations.TryGet(text.Replace(' ', '_').ToUpperInvariant(), out var translated) && translated != "" ? translated : text;

    private static string TextOf(FieldInfo member) => member.GetCustomAttribute<DescriptionAttribute>()?.Description ?? member.Name;
}
