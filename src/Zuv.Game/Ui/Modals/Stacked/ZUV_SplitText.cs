namespace Zuv.Game.Ui;

/// <summary>Cuts a message, at blanks, into the pages that fit a label.</summary>
public sealed class ZUV_SplitText : Component
{
    private readonly List<string> stringList = [];
    private Label? _label;

    /// <summary>Pages the content for the label, and shows the first page in it.</summary>
    public void Split(Label text, string? content)
    {
        _label = text;
        BreakText(content?.Trim() ?? "");
        text.Text = GetMeStringAtIndex(0);
    }

    public string GetMeStringAtIndex(int index) => stringList.ElementAtOrDefault(index) ?? "";

    public int GetMeSizeOfList() => stringList.Count;

    public bool CanStillFit(string candidate) => _label?.WouldFit(candidate) ?? true;

    private void BreakText(string content)
    {
        stringList.Clear();
        if (content.Length == 0)
            return;
        var page = "";
        foreach (var word in content.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = page.Length == 0 ? word : $"{page} {word}";
            if (!CanStillFit(candidate))
            {
                stringList.Add(page);
                candidate = word is "\n" or "\n\n" ? "" : word;
            }

            page = candidate;
        }

        stringList.Add(page);
    }
}
