namespace Zuv.Scenes.Menus;

/// <summary>A dialog's kind and terms: one button to close it, or two to choose.</summary>
internal static class PopupTexts
{
    public static LocalizedPopupModel One(string title, string message) =>
        new() { ModalType = ZUV_Modal_Type.One_Button, Title = title, Message = message };

    public static LocalizedPopupModel Two(string title, string message, string right, string left) => new()
    {
        ModalType = ZUV_Modal_Type.Two_Button,
        Title = title,
        Message = message,
        RightText = right,
        LeftText = left,
    };
}
