namespace Zuv.Game.Missions;

/// <summary>A dialog described in the scene: its kind, its texts by term, and the events of its two buttons.</summary>
public sealed class LocalizedPopupModel
{
    public LocalizedString Title = new("");
    public LocalizedString Message = new("");
    public LocalizedString RightText = new("");
    public LocalizedString LeftText = new("");
    public Signal LeftButtonClicked = new();
    public Signal RightButtonClicked = new();
    public ZUV_Modal_Type ModalType;

    public ZUVModalData ToModalData() => new(Text(Title), Text(Message))
    {
        type = ModalType,
        leftText = Text(LeftText),
        rightText = Text(RightText),
        left = OnLeftButtonClicked,
        right = OnRightButtonClicked,
    };

    public void OnLeftButtonClicked() => LeftButtonClicked.Raise();

    public void OnRightButtonClicked() => RightButtonClicked.Raise();

    private static string Text(LocalizedString text) => text.Term.Length == 0 ? "" : text.ToString();
}
