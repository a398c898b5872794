namespace Undervault.Content;

public static class Impacts
{
    public static Template BulletHole { get; } = new("BulletHole", () => new Entity("BulletHole"));
}
