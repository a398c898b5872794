/*
 * Ties a node to the window, sound and input devices, and runs its frames. Show must come before
 * the first RunFrame, since it creates the platform and input that each frame uses. RunFrame feeds
 * input and picked files to the node, steps it, presents the picture drawn in an earlier frame,
 * then draws a new one if the window can be seen. The flag unshown links the two halves: Draw sets
 * it and ShowDrawn clears it.
 */
using Undervault.Desktop.Rendering;
using Undervault.Desktop.Sound;

namespace Undervault.Desktop.Windowing;

/// <summary>The window through which a node is seen, heard and played.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly GlWindow window = new("Undervault", 1280, 720);
    private readonly Renderer renderer;
    private Node node = null!;
    private DesktopPlatform platform = null!;
    private InputFeed input = null!;
    private Speakers? speakers;
    private MicrophoneDevice? microphone;
    /// <summary>
    /// Null until the first draw, so that draw sets the swap interval whatever the setting.
    /// </summary>
    private bool? synced;
    private bool hasDrawn, unshown;

    public GameWindow()
    {
        SDL_SetWindowMinimumSize(window.Handle, 320, 180);
        renderer = new Renderer(window.Gl);
    }

    public bool IsSeen => (SDL_GetWindowFlags(window.Handle) & Unseen) == 0;

    /// <summary>Connects it to its node, before that node's first step.</summary>
    public void Show(Node shown)
    {
        node = shown;
        node.Platform = platform = new DesktopPlatform(window, node.Log);
        node.Ui.Clipboard = new DesktopClipboard();
        input = new InputFeed(window, node);
        speakers = new Speakers(node.Log);
        microphone = new MicrophoneDevice();
        node.Scene.Loaded += _ => ManagedHeap.GiveBack();
    }

    public void RunFrame(float deltaTime)
    {
        // Input and file callbacks run before Step enters the node itself, and may already need
        // Node.Current.
        using var scope = node.Enter();
        input.Feed();
        microphone?.Feed(node);
        var target = window.Target;
        node.Graphics.ScreenSize = new Vector2(target.Width, target.Height);
        platform.HandOverFiles();

        // The driver paints the last frame while this one steps.
        node.Step(deltaTime);
        speakers?.Follow(node);
        // Presenting comes before Draw, which would paint over the picture still waiting. What is
        // drawn after step 5 is thus shown after step 6.
        ShowDrawn();
        if (IsSeen)
            Draw(target);
    }

    public void Dispose()
    {
        microphone?.Dispose();
        speakers?.Dispose();
        window.Dispose();
    }

    private void Draw(RenderTarget target)
    {
        if (synced != node.Graphics.VerticalSync)
            SDL_GL_SetSwapInterval(node.Graphics.VerticalSync ? 1 : 0);
        synced = node.Graphics.VerticalSync;

        renderer.Draw(node, target);
        platform.HandOverFrame(target);
        window.Gl.Flush();
        unshown = true;
    }

    /// <summary>Shows the frame drawn last, once the driver has painted it, unless it is shown already.</summary>
    public void ShowDrawn()
    {
        if (!unshown)
            return;
        window.Present();
        unshown = false;
        if (!hasDrawn)
            node.Log.Info($"First frame drawn by {window.Gl.GetStringS(StringName.Renderer)}.");
        hasDrawn = true;
    }
}
