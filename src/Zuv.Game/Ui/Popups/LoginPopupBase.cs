/*
 * Gives sign-in popups their two fields and one coloured status line. UpdateInformation writes
 * ready text to that line, UpdateInformationWithLoc a translated term, and ClearErrorText empties
 * it.
 */
namespace Zuv.Game.Ui;

/// <summary>A popup with a name, a password and a line that reports how it went.</summary>
public class LoginPopupBase : PopupBase
{
    public Label errorText = null!;
    public TextField usernameValue = null!;
    public TextField passwordValue = null!;

    public virtual void ResetInput() => usernameValue.Text = passwordValue.Text = "";

    public virtual void UpdateInformation(string text, Color color) => (errorText.Color, errorText.Text) = (color, text);

    public virtual void UpdateInformationWithLoc(string term, Color color, string fallbackText)
    {
        // Set outside the try, so it also applies to the fallback text.
        errorText.Color = color;
        try
        {
            LocalizationUtil.addLocalization(errorText, term);
        }
        catch (KeyNotFoundException exception)
        {
            // Only a missing key leads here; other exceptions reach the caller.
            Log.Warning("Failed to localize loc id: " + term);
            Log.Warning(exception.Message);
            errorText.Text = fallbackText;
        }
    }

    public virtual void ClearErrorText() => errorText.Text = "";

    public void closeGadgetAndRenewDataForProfile() =>
        Log.Warning("<red>LoginPopupBase.closeGadgetAndRenewDataForProfile() is Obsolete. Need to Remove.</red>");
}
