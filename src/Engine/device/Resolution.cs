/*
 * Holds a display's size and refresh rate, compared by value.
 */
namespace Undervault.Engine.Device;

public readonly record struct Resolution(int Width, int Height, int RefreshRate);
