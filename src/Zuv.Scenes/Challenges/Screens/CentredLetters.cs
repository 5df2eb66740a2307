namespace Zuv.Scenes.Challenges;

/// <summary>Centres a word's letter boxes in its row, once the list has given the row its width.</summary>
internal sealed class CentredLetters : Component
{
    protected override void OnStart()
    {
        var boxes = Object.Children.Where(child => child.Get<UI_DetectiveView>() is not null).ToList();
        if (boxes.Count == 0)
            return;
        var shift = (Rect.Width - boxes.Sum(box => box.Rect.Width)) / 2;
        foreach (var box in boxes)
            box.Transform.LocalPosition += new Vector3(shift, 0, 0);
    }
}
