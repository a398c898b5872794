namespace Undervault.Engine.Device;

/// <summary>
/// What the game may ask of the desktop that it runs on. This one has no window and does nothing; a window replaces it.
/// </summary>
public class Platform
{
    public virtual DisplayMode DisplayMode { get; set; }

    /// <summary>What the display supports, smallest first.</summary>
    public virtual IReadOnlyList<Resolution> Resolutions => [];

    /// <summary>What a phone is to draw with at its next start. A desktop has only one way to draw.</summary>
    public string GraphicsInterface { get; set; } = "";

    /// <summary>Sizes the window, or sets the display's mode in exclusive full screen.</summary>
    public virtual void SetResolution(Resolution resolution) { }

    /// <summary>Opens an http or https address in the player's browser.</summary>
    public virtual void OpenLink(string address) { }

    /// <summary>
    /// Lets the player choose a file. If one is chosen, its bytes are handed over between two steps; if no picker could be shown,
    /// the reason is.
    /// </summary>
    /// <param name="extensions">Without dots and separated by semicolons, as in "jpg;jpeg".</param>
    public virtual void PickFile(string extensions, Action<byte[]> opened, Action<string> failed) =>
        failed("This machine has no file picker.");

    /// <summary>Hands over the next frame that is drawn, as the bytes of a PNG file.</summary>
    public virtual void CaptureFrame(Action<byte[]> captured) { }

    /// <summary>Null where there are no game services, or nobody signs in.</summary>
    public virtual GameServicesUser? SignInToGameServices() => null;

    public virtual Interstitial CreateInterstitial(string unitId) => new();
}
