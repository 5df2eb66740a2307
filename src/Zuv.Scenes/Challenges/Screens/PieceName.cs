namespace Zuv.Scenes.Challenges;

/// <summary>Writes the piece's name under its colour box: the box is named after the piece when it is made.</summary>
internal sealed class PieceName : Component
{
    private const string Prefix = "colour_box_";

    protected override void OnStart()
    {
        var box = Object.Parent;
        if (box is not null && Get<Label>() is { } label && box.Name.StartsWith(Prefix, StringComparison.Ordinal))
            label.Text = box.Name[Prefix.Length..];
    }
}
