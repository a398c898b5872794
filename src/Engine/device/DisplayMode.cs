/*
 * Lists the ways to fill the screen; Windowed is the default value.
 */
namespace Undervault.Engine.Device;

public enum DisplayMode { Windowed, FullScreenWindow, ExclusiveFullScreen }
