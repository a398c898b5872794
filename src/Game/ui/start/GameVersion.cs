/*
 * Holds a version and its stage; getReadable omits the stage, giving 1.4.2.
 */
namespace QUIB.UI;

public enum GameVersionType { DEV, ALPHA, BETA, RELEASE }

public sealed record GameVersion(int major, int minor, int increment, GameVersionType verType)
{
    public string getReadable() => $"{major}.{minor}.{increment}";
}
