using Undervault.Engine.Device;

namespace QUIB.UI;

// The display, and what is drawn on it.
public abstract partial class OptionsMenu
{
    public MainMenuSelection Resolution => Widgets.Resolution;

    private IReadOnlyList<Resolution> resolutions = [];

    private RenderSettings Graphics => Node.Graphics;

    /// <summary>The frames a second that an entry of a frame rate list stands for.</summary>
    public static int FrameRateOf(int option) => 30 + 30 * option;

    public void ChangeBrightness(float value) =>
        (brightness.Color, brightness.Entity.Active) = (Color.Grey(0, 1 - value), value < 1);

    public void ChangeVolumetricLight(int option) => GameManager.instance?.MoonLight.OrNull()?.Active = option == 1;

    public void VerticalSyncOption(int option) => Graphics.VerticalSync = option > 0;

    public void FPSOption(int option) => Graphics.FrameCap = FrameRateOf(option);

    public void ColorCorrectionOption(int option) => Graphics.ColorGrading = option == 1;

    public void BloomOption(int option) => Graphics.Bloom = option == 1;

    public void VignetteOption(int option) => Graphics.Vignette = option == 1;

    public void ParticlesOption(int option) => Graphics.SoftParticles = option == 1;

    public void AntiAliasingOption(int samples) => Graphics.AntiAliasing = samples;

    public void TexureQualityOption(int option) => Graphics.TextureReduction = 3 - option;

    /// <summary>1 is off, 2 and 3 are on.</summary>
    public void AnisotropicFilteringOption(int option)
    {
        if (option is >= 1 and <= 3)
            Graphics.Anisotropic = option > 1;
    }

    public void ShadowsType(int option) => Graphics.Shadows = option is 1 or 2 ? (ShadowKind)option : ShadowKind.None;

    public void ShadowQuality(int option)
    {
        if (option is >= 0 and <= 3)
            Graphics.ShadowResolution = option;
    }

    public void ShadowDistance(float metres) => Graphics.ShadowDistance = metres;

    public void GraphicsAPIOption(int option)
    {
        if (option is 0 or 1)
            Node.Platform.GraphicsInterface = option == 0 ? "gles30" : "vulkan";
    }

    public void DisplayModeOption(int option)
    {
        var mode =
            option switch { 0 => DisplayMode.ExclusiveFullScreen, 1 => DisplayMode.Windowed, _ => DisplayMode.FullScreenWindow };
        if (mode != Node.Platform.DisplayMode)
            Node.Platform.DisplayMode = mode;
    }

    // Every scene reports the choice anew, which must not undo the size that the player has dragged the window to.
    public void ResolutionOption(int option)
    {
        var display = Node.State<Display>();
        if (display.Chosen != resolutions[option])
            Node.Platform.SetResolution((display.Chosen = resolutions[option]).Value);
    }

    /// <summary>
    /// Draws the world at a share of the screen's width and height. The window and the widgets stay as they are.
    /// </summary>
    public void ResolutionAndroidOption(float share) => Graphics.RenderScale = share;

    private void ListResolutions()
    {
        resolutions = Node.Platform.Resolutions;
        // A display that does not tell its rate, as a virtual one does, gives 0.
        Resolution.items =
            [.. resolutions.Select(mode =>
                $"{mode.Width}x{mode.Height}" + (mode.RefreshRate > 0 ? $"@{mode.RefreshRate}hz" : ""))];
        if (resolutions.Count == 0)
            return;

        // Until the player chooses, the entry nearest to the window stands for the window as it is.
        var (index, nearest) = resolutions.Index()
            .MinBy(mode => Vector2.Distance(new(mode.Item.Width, mode.Item.Height), Graphics.ScreenSize));
        Resolution.currentPos = index;
        Node.State<Display>().Chosen ??= nearest;
    }

    private sealed class Display
    {
        public Resolution? Chosen;
    }
}
