namespace Zuv.Game.Ui;

/// <summary>A popup with a title, a message and a button that closes it.</summary>
public sealed class UI_SystemMessage : PopupBase
{
    public Label title = null!;
    public Label message = null!;
    public Button? closeBtn;

    public void SetData(string titleText, string messageText) => (title.Text, message.Text) = (titleText, messageText);

    public void CloseThisPopup() => ZUVPopupManager.Instance?.RemovePopup(Object);

    protected override void OnStart() => closeBtn?.Clicked.Listen(CloseThisPopup);
}
