/*
 * Turns a tap into a selection and a callback that carries the view itself. SetData and
 * SetCallback supply the clip and the receiver; until a callback is set, a tap only selects.
 * Deselecting is left to the owner of the views.
 */
namespace Zuv.Game.Challenges;

/// <summary>One button of the sound board: its label, its clip, and whether it is the one playing.</summary>
public sealed class UI_SoundView : Component
{
    public Label? text;
    public Button? button;
    public Picture? image;
    public AudioClip? audioClip;
    public OnButtonClickEvent? callBackFunction;

    private bool _isSelected;

    public delegate void OnButtonClickEvent(UI_SoundView view);

    public bool IsSelected => _isSelected;

    /// <summary>
    /// A null clip is stored too, with a warning, and the object then keeps its name.
    /// </summary>
    public void SetData(string label, AudioClip? clip)
    {
        text?.Text = label;
        audioClip = clip;
        if (clip is null)
            Log.Warning("SoundView: audioClip is not set up");
        else
            Object.Name = "Sound: " + clip.Name;
    }

    public void Select(bool selected)
    {
        _isSelected = selected;
        // The highlight borrows the button's pressed colour; without a button, even a selected
        // view stays white.
        image?.Color = selected && button is not null ? button.Colors.Pressed : Color.White;
    }

    public void SetCallback(OnButtonClickEvent callback) => callBackFunction = callback;

    protected override void OnWake()
    {
        Report(button, "button");
        Report(text, "text");
        Report(image, "image");
        button?.Clicked.Listen(Tapped);
    }

    private void Report(object? part, string name)
    {
        if (part is null)
            Log.Warning("SoundView: " + Object.Name + " " + name + " is not set up");
    }

    private void Tapped()
    {
        // Selected first, so the callback already sees this view as the chosen one.
        Select(true);
        callBackFunction?.Invoke(this);
    }
}
