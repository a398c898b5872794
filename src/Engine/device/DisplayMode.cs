namespace Undervault.Engine;

public enum DisplayMode { Windowed, FullScreenWindow, ExclusiveFullScreen }
