/*
 * Turns script text into one flat list of steps. Read fetches a file, or standard input for "-",
 * and hands it to Parse, which cuts each line into words. An include makes Parse call Read one
 * level deeper, and the steps found there take the place of the include line.
 */
using System.Text.RegularExpressions;

namespace Zuv.Driver;

/// <summary>Reads scripts into steps.</summary>
public static partial class ScriptFile
{
    private const int DeepestInclude = 8;

    public static List<Step> Read(string path, int depth = 0)
    {
        // The outermost script has depth 0, so eight nested includes pass and a ninth fails, which
        // ends a loop of includes.
        if (depth > DeepestInclude || (path != "-" && !File.Exists(path)))
            throw new LaunchException($"The script {path} is missing, or includes itself.");
        return Parse(path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path), path == "-" ? "stdin" : path, depth);
    }

    public static List<Step> Parse(string text, string file, int depth = 0)
    {
        List<Step> steps = [];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // Only a word that begins with # starts a comment, so a quoted "#1" stays a word.
            string[] words = [.. Word().Matches(line).Select(match => match.Value).TakeWhile(word => word[0] != '#')];
            if (words is not [var verb, .. var rest])
                continue;
            var step = new Step(file, index + 1, verb, rest);
            steps.AddRange(step is { Verb: "include", Words: [_] } ? Read(step.PathAt(0), depth + 1) : [step]);
        }

        return steps;
    }

    [GeneratedRegex("""@?"(\\"|[^"])*"|\S+""")]
    private static partial Regex Word();
}
