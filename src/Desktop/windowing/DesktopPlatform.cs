/*
 * Carries out what the game asks of the desktop: display mode, resolution, links, a file picker
 * and screenshots. Picked files and screenshots are answered later, from two queues that the frame
 * loop empties: HandOverFiles before the node steps, HandOverFrame once a frame is drawn. SDL may
 * report a picked file on another thread, so that report only queues work for the loop's thread.
 * Arrange applies mode and resolution together whenever either is set.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Undervault.Desktop.Rendering;
using Undervault.Engine.Device;

namespace Undervault.Desktop.Windowing;

/// <summary>The desktop's services, through SDL.</summary>
internal sealed unsafe class DesktopPlatform(GlWindow window, Log log) : Platform
{
    private readonly Queue<Action<byte[]>> captures = [];
    private readonly ConcurrentQueue<Action> answers = [];
    private Resolution? wanted;

    public override DisplayMode DisplayMode
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    }

    public override IReadOnlyList<Resolution> Resolutions
    {
        get
        {
            using var modes = SDL_GetFullscreenDisplayModes(SDL_GetDisplayForWindow(window.Handle));
            var found = new List<Resolution>();
            // A null list ends the loop at once and leaves the result empty. Rates are rounded to
            // whole hertz, so 59.94 is listed as 60, and Distinct drops modes that become alike.
            for (var i = 0; i < modes?.Count; i++)
                found.Add(new Resolution(modes[i].w, modes[i].h, (int)MathF.Round(modes[i].refresh_rate)));
            return [.. found.Distinct().OrderBy(mode => (mode.Width, mode.Height, mode.RefreshRate))];
        }
    }

    public override void SetResolution(Resolution resolution)
    {
        wanted = resolution;
        Arrange();
    }

    public override void OpenLink(string address)
    {
        // Links come from servers too, and the desktop would open a file or start a program just as readily.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            log.Warning($"\"{address}\" is not a web address, so it is not opened.");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            log.Warning($"No browser could be opened: {SDL_GetError()}");
    }

    public override void PickFile(string extensions, Action<byte[]> opened, Action<string> failed)
    {
        // SDL reads the filter until the dialog closes.
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        // The handle keeps this delegate alive while only SDL holds it. The filter is freed first,
        // whatever the outcome. A cancelled dialog brings neither path nor failure, and then
        // neither callback runs.
        var closed = new GCHandle<Action<string?, string?>>((path, failure) => answers.Enqueue(() =>
        {
            Marshal.FreeCoTaskMem((nint)filter->pattern);
            NativeMemory.Free(filter);
            if (failure is not null)
            {
                log.Warning($"No file picker could be opened: {failure}");
                failed(failure);
            }
            else if (path is not null)
                opened(File.ReadAllBytes(path));
        }));
        SDL_ShowOpenFileDialog(&OnDialogClosed, GCHandle<Action<string?, string?>>.ToIntPtr(closed),
            window.Handle, filter, 1, (byte*)null, false);
    }

    public override void CaptureFrame(Action<byte[]> captured) => captures.Enqueue(captured);

    /// <summary>Gives the game the files that were picked since the last frame.</summary>
    public void HandOverFiles()
    {
        while (answers.TryDequeue(out var answer))
            log.Guard(answer);
    }

    /// <summary>
    /// Must run after drawing and before the swap, which leaves the back buffer's contents
    /// undefined.
    /// </summary>
    public void HandOverFrame(RenderTarget frame)
    {
        while (captures.TryDequeue(out var captured))
            log.Guard(Png.Encode(frame.Read()), captured);
    }

    // May be called on any thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnDialogClosed(nint callback, byte** paths, int filter)
    {
        using var closed = GCHandle<Action<string?, string?>>.FromIntPtr(callback);
        // SDL keeps its error text per thread, so it is read here and not in the queued answer. A
        // cancelled dialog gives a list that starts with a null pointer, hence a null path.
        closed.Target(paths is null ? null : Marshal.PtrToStringUTF8((nint)paths[0]), paths is null ? SDL_GetError() : null);
    }

    private void Arrange()
    {
        var display = SDL_GetDisplayForWindow(window.Handle);
        var mode = *SDL_GetDesktopDisplayMode(display);
        if (wanted is { } size && DisplayMode == DisplayMode.ExclusiveFullScreen)
            SDL_GetClosestFullscreenDisplayMode(display, size.Width, size.Height, size.RefreshRate, false, &mode);

        // A null mode means borderless full screen at the desktop's resolution. With 1280 by 720
        // wanted, exclusive full screen looks for the closest mode, borderless ignores the size,
        // and windowed resizes the window below.
        SDL_SetWindowFullscreenMode(window.Handle, DisplayMode == DisplayMode.ExclusiveFullScreen ? &mode : null);
        SDL_SetWindowFullscreen(window.Handle, DisplayMode != DisplayMode.Windowed);
        if (wanted is { } windowed && DisplayMode == DisplayMode.Windowed)
            SDL_SetWindowSize(window.Handle, windowed.Width, windowed.Height);
    }
}
