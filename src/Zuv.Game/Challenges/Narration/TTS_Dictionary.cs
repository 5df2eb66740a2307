/*
 * GoThroughDictionary turns display text into speakable text in three steps whose order matters.
 * Sums and rewards are rewritten first, while their signs are still there; then unspoken signs are
 * removed; last, whole words are swapped through ttsDict. So "3 * 4" becomes "3 multiplied by 4"
 * before the asterisk would be stripped.
 */
using System.Text.RegularExpressions;

namespace Zuv.Game.Challenges;

/// <summary>Rewrites a narration text just before it is spoken, so that sums, rewards and a few of our words sound right.</summary>
public sealed partial class TTS_Dictionary
{
    /// <summary>
    /// A sign needs a space on both sides and a digit or a blank "_" next to each. The reward
    /// patterns match two labels joined by the narration pause: "Reward:... x 5" becomes
    /// "Reward:... 5 Quimbles".
    /// </summary>
    private static readonly (Regex Pattern, string Replacement)[] Rewrites =
    [
        (new("([0-9_])( ÷ )([0-9_])"), "$1 divided by $3"),
        (new(@"([0-9_])( \/ )([0-9_])"), "$1 divided by $3"),
        (new("([0-9_])( x )([0-9_])"), "$1 multiplied by $3"),
        (new(@"([0-9_])( \* )([0-9_])"), "$1 multiplied by $3"),
        (new(@"([0-9_])( \+ )([0-9_])"), "$1 plus $3"),
        (new("([0-9_])( - )([0-9_])"), "$1 minus $3"),
        (new("(Reward:...)( x )([0-9]+)"), "$1 $3 Quimbles"),
        (new("(You've Earned...)( x )([0-9]+)"), "$1 $3 Quimbles"),
    ];

    /// <summary>In this order, since a replaced word is compared with the entries after it.</summary>
    public readonly List<KeyValuePair<string, string>> ttsDict =
    [
        new("Quimbles", "Quimbles"),
        new("Quimbles!", "Quimbles"),
        new("Quimbles.", "Quimbles."),
        new("Quimbles,", "Quimbles,"),
        new("QX,", "Q.X."),
    ];

    public string GoThroughDictionary(string value)
    {
        foreach (var (pattern, replacement) in Rewrites)
            value = pattern.Replace(value, replacement);
        value = Unspoken().Replace(value, "");
        var pieces = WhiteSpace().Split(value);
        for (var i = 0; i < pieces.Length; i++)
        {
            foreach (var (key, spoken) in ttsDict)
            {
                // Only a whole piece matches, in any case: "quimbles!" becomes "Quimbles", but
                // "Quimbles..." stays.
                if (string.Equals(pieces[i], key, StringComparison.OrdinalIgnoreCase))
                    pieces[i] = spoken;
            }
        }

        return string.Join(' ', pieces);
    }

    [GeneratedRegex("[@#$*()_&^|<>;:]+")]
    private static partial Regex Unspoken();

    /// <summary>
    /// Splits at each single white-space character, so line breaks come back as spaces and double
    /// spaces survive as empty pieces.
    /// </summary>
    [GeneratedRegex(@"\s")]
    private static partial Regex WhiteSpace();
}
