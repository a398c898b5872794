namespace Undervault.Harness;

/// <summary>What a test asks of a node about the game's players.</summary>
public static class PlayerLookup
{
    /// <summary>This node's copy of somebody's player.</summary>
    public static PlayerController CopyOf(this Node node, Person person) =>
        node.Network.PlayerOf(person.Id)?.Get<PlayerController>()
            ?? throw new InvalidOperationException($"Client {person.Id} has no player here.");
}
