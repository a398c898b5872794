namespace Undervault.Harness;

/// <summary>
/// A plain hall far from everything else, for stories that need a clear floor whatever the facility looks like.
/// </summary>
public static class OpenFloor
{
    private static readonly Vector3 Origin = new(-600, 0, -600);

    /// <summary>Where a player stands, so many metres from the hall's middle.</summary>
    public static Vector3 At(float x, float z) => Origin + new Vector3(x, 1.03f, z);

    public static Vector3 InPool => Origin + PlainHall.InPool;

    public static Match WithOpenFloor(this Match match)
    {
        match.Host.Do(() => match.Server.Network.Spawn(PlainHall.TemplateName, Origin, Quaternion.Identity));
        return match;
    }
}
