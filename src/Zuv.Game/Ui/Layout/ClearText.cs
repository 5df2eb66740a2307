namespace Zuv.Game.Ui;

/// <summary>Empties a text field, and leaves it ready for typing.</summary>
public sealed class ClearText : Component
{
    public void ClearInputText(TextField input)
    {
        input.Text = "";
        input.Focus();
    }
}
