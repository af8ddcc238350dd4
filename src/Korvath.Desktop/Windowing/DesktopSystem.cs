/*
 * Answers the game's requests to the system from .NET and SDL, holding no state of its own.
 */
using static SDL.SDL3;

namespace Korvath.Desktop.Windowing;

/// <summary>The real operating system.</summary>
internal sealed class DesktopSystem : ISystemServices
{
    public int TickCount => Environment.TickCount;

    public string Clipboard => SDL_GetClipboardText() ?? "";

    public bool HasNetwork => true;

    public TimeSpan? TimeOfDay => DateTime.Now.TimeOfDay;

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void OpenLink(Uri link)
    {
        // Links of any other scheme are silently ignored, so no file or program is opened through
        // them.
        if (link.Scheme is "http" or "https")
            SDL_OpenURL(link.AbsoluteUri);
    }
}
