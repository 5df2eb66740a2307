/*
 * Passes clipboard and browser requests straight to SDL, with a null clipboard text read as an
 * empty string.
 */
using static SDL.SDL3;

namespace Zuv.Desktop.Window;

/// <summary>The computer's own clipboard and browser.</summary>
internal sealed class Desk : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public static bool OpenBrowser(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
