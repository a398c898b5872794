namespace Undervault.Game.Tests;

/// <summary>A wide floor far from the facility, with a platform above it whose edge lies a metre ahead of its middle.</summary>
public static class Ledge
{
    /// <summary>Where a player stands on the open floor.</summary>
    public static readonly Vector3 Ground = new(-900, 1.03f, 0);

    /// <summary>Builds it on every node and returns where a player stands on the platform.</summary>
    public static Vector3 Build(Match match, float height = 12)
    {
        var platform = new Vector3(-20, height - 0.1f, 0);
        foreach (var node in match.Nodes)
        {
            node.Scene.Add(new Entity("Ledge").At(Ground with { Y = 0 }).With(
                new BoxCollider { Center = new(0, -0.5f, 0), Size = new(100, 1, 100) },
                new BoxCollider { Center = platform, Size = new(2, 0.2f, 2) }));
        }

        return Ground + platform with { Y = height };
    }

    /// <summary>Stands him at a place, looking along +z.</summary>
    public static Person Stand(this Person person, Vector3 place) => person.At(place).LookAt(place + Vector3.UnitZ * 1000);
}
