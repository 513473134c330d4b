/*
 * Puts text on the system clipboard through SDL; a failure is logged, not thrown.
 */
using static SDL.SDL3;

namespace Desktop;

internal sealed class SdlClipboard : IClipboard
{
    public void SetText(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Warning($"The clipboard could not be set: {SDL_GetError()}");
    }
}
