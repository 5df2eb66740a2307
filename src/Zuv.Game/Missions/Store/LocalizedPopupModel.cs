namespace Zuv.Game.Missions;

/// <summary>A two-button dialog as a scene describes it: its terms, its kind and what its buttons do.</summary>
public sealed class LocalizedPopupModel
{
    public LocalizedString Title = "";
    public LocalizedString Message = "";
    public LocalizedString RightText = "";
    public LocalizedString LeftText = "";
    public Signal LeftButtonClicked { get; } = new();
    public Signal RightButtonClicked { get; } = new();
    public ZUV_Modal_Type ModalType;

    public void OnLeftButtonClicked() => LeftButtonClicked.Raise();

    public void OnRightButtonClicked() => RightButtonClicked.Raise();

    public ZUVModalData ToModalData() => new(Read(Title), Read(Message))
    {
        type = ModalType,
        leftText = Read(LeftText),
        rightText = Read(RightText),
        left = OnLeftButtonClicked,
        right = OnRightButtonClicked,
    };

    /// <summary>Shows it in the scene's dialogs.</summary>
    public void Show() => ZUVModalManager.Instance?.CreateModalView(ToModalData(), overloadText: false);

    private static string Read(LocalizedString text) => string.IsNullOrEmpty(text.Term) ? "" : text.ToString();
}
