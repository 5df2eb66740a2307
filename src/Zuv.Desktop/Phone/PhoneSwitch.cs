using System.Text.Json;

namespace Zuv.Desktop.Phone;

/// <summary>A setting of the simulated phone: a row of the side panel, and a name for the driver's <c>set</c> step.</summary>
public sealed class PhoneSwitch(string name, string label, IReadOnlyList<string> choices, Func<int> read, Action<int> write)
{
    public string Name => name;
    public string Label => label;
    public IReadOnlyList<string> Choices => choices;

    /// <summary>Puts the row at the foot of the panel, for settings that only a developer needs.</summary>
    public bool IsRare { get; init; }

    public int Index
    {
        get => read();
        set => write(value);
    }

    public string Value => choices[Index];

    /// <summary>A switch whose choices are the members of an enumeration, written like "needs-install".</summary>
    public static PhoneSwitch Of<T>(string name, string label, Func<T> read, Action<T> write, bool rare = false)
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        string[] choices = [.. values.Select(value => JsonNamingPolicy.KebabCaseLower.ConvertName(value.ToString()))];
        return new(name, label, choices, () => values.AsSpan().IndexOf(read(), null), index => write(values[index]))
        {
            IsRare = rare,
        };
    }

    public static PhoneSwitch OnOff(string name, string label, Func<bool> read, Action<bool> write, bool rare = false) =>
        new(name, label, ["on", "off"], () => read() ? 0 : 1, index => write(index == 0)) { IsRare = rare };

    public bool TrySet(string choice)
    {
        var index = choices.ToList().IndexOf(choice);
        if (index >= 0)
            Index = index;
        return index >= 0;
    }
}
