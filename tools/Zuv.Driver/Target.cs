using System.Text.RegularExpressions;

namespace Zuv.Driver;

/// <summary>Something in sight that a step may mean. The phone's own texts have no object.</summary>
public readonly record struct Spot(Rect Area, SceneObject? Object, bool IsExact = true);

/// <summary>What a step names: a visible text or a part of one, or with @ an object, as in @Back or @"Row 2/Play".</summary>
public sealed partial class Target(Player player, string word)
{
    private const float Faint = 0.05f;

    private readonly bool _isName = word.StartsWith('@');
    private readonly string _text = new Step("", 0, "", [word.TrimStart('@')]).Text(0);

    /// <summary>Whole texts come before parts, and what is in front before what is behind.</summary>
    public List<Spot> InSight()
    {
        if (_isName)
        {
            return [.. Sight.Visuals().Where(seen => seen.Alpha > Faint || seen.TakesTaps).Reverse()
                .Select(seen => new Spot(seen.Area, Named(seen.Visual.Object))).Where(spot => spot.Object is not null)];
        }

        var own = player.Phone.Overlay.Texts().Where(shown => Reads(shown.Text))
            .Select(shown => new Spot(shown.Area, null, shown.Text == _text));
        var game = Sight.Texts().Where(seen => Reads(seen.Label.PlainText)).Reverse()
            .Select(seen => new Spot(seen.Area, seen.Label.Object, Plain(seen.Label.PlainText) == _text));
        return [.. own.Concat(game).OrderByDescending(spot => spot.IsExact)];
    }

    /// <summary>The objects that are meant, whether or not a list has scrolled them out of sight.</summary>
    public IEnumerable<SceneObject> InLists() =>
        Stage.Objects().Where(node => node.Transform is UiRect && node.Parent?.FindInParents<ScrollView>() is not null)
            .Where(node => _isName ? Named(node) == node : node.Get<Label>() is { } label && Reads(label.PlainText))
            .Where(Fader.Allows)
            .OrderByDescending(node => !_isName && Plain(node.Get<Label>()!.PlainText) == _text);

    public bool IsExactly(SceneObject node) => _isName || Plain(node.Get<Label>()!.PlainText) == _text;

    public override string ToString() => word;

    private static string Plain(string text) => Blanks().Replace(text, " ").Trim();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Blanks();

    private bool Reads(string text) => Plain(text).Contains(_text, StringComparison.Ordinal);

    /// <summary>The object itself or its nearest ancestor of the name, with the earlier names of the path somewhere above.</summary>
    private SceneObject? Named(SceneObject node)
    {
        var match = Above(node, _text);
        if (match is not null || !_text.Contains('/'))
            return match;
        var names = _text.Split('/');
        match = Above(node, names[^1]);
        return names.Reverse().Skip(1).Aggregate(match, (below, name) => Above(below?.Parent, name)) is null ? null : match;

        static SceneObject? Above(SceneObject? from, string name) => from is null || from.Name == name ? from : Above(from.Parent, name);
    }
}
