namespace Undervault.Engine;

public readonly record struct Resolution(int Width, int Height, int RefreshRate);
