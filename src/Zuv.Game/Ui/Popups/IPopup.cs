namespace Zuv.Game.Ui;

/// <summary>A popup that tells its creator when it closes.</summary>
public interface IPopup
{
    PopupBase.OnCloseCallbackHandler? OnCloseCallback { get; set; }
}
