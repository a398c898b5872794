using Undervault.Content.Installations.Legacy;

namespace Undervault.Harness;

/// <summary>Has the game scene build its facility with the older grid generator, which no ordinary round reaches.</summary>
public static class OlderFacility
{
    /// <summary>For <see cref="Match"/>'s <c>prepare</c>, with <c>facility</c> set: only the host's choice counts.</summary>
    public static void SwapInto(Node node) => node.Scene.Loaded += _ =>
    {
        if (node.Scene.First<GameSceneManager>() is { } session)
            session.MapGenerator = session.MapGenerator.Entity.Add(LegacyFacility.Generator(node.Assets.Catalog));
    };
}
