/*
 * Reads and writes the desktop's clipboard through SDL, giving empty text for null.
 */
using Undervault.Engine.Widgets;

namespace Undervault.Desktop.Windowing;

internal sealed class DesktopClipboard : Clipboard
{
    public override string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
