using System.Globalization;

namespace Zuv.Driver;

/// <summary>One line of a script. Its words keep their quotes.</summary>
public sealed record Step(string File, int Line, string Verb, string[] Words)
{
    public string Text(int index) =>
        index >= Words.Length ? throw new StepFailure("The step needs another argument.")
        : Words[index] is ['"', .. var quoted, '"'] ? quoted.Replace("\\\"", "\"")
        : Words[index];

    public double Number(int index, double? standard = null) =>
        index >= Words.Length && standard is { } value ? value
        : double.TryParse(Text(index), CultureInfo.InvariantCulture, out var number) ? number
        : throw new StepFailure($"{Words[index]} is not a number.");

    /// <summary>A point given as on a screenshot, from the top left.</summary>
    public Vector2 Point(int index) => new((float)Number(index), Display.Height - (float)Number(index + 1));

    public string PathAt(int index) => Path.Combine(Path.GetDirectoryName(File) ?? "", Text(index));

    public override string ToString() => $"{File}:{Line}: {Verb} {string.Join(' ', Words)}";
}
