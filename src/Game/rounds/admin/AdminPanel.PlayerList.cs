namespace QUIB.GameLogic;

// The list of players. Those who are ticked in it are the ones that a command is for.
public sealed partial class AdminPanel
{
    /// <summary>Holds an <see cref="AdminPlayerRow"/>.</summary>
    public required Template buttonPlayer;
    public Entity playerListRect => Widgets.playerListRect;

    private readonly List<AdminPlayerRow> spawnedPlayers = [];

    public ulong[] GetSelectedPlayersList() => [.. spawnedPlayers.Where(row => row.tick.IsOn).Select(row => row.ClientId)];

    /// <summary>Brings the list up to date. A tick stays while its player is connected, with the panel open or closed.</summary>
    public void UpdatePLYList()
    {
        for (var i = spawnedPlayers.Count - 1; i >= 0; i--)
        {
            if (PlayerController.Of(spawnedPlayers[i].ClientId) is not null)
                continue;
            spawnedPlayers[i].Entity.DestroyNow();
            spawnedPlayers.RemoveAt(i);
        }

        foreach (var player in Scene.All<PlayerController>())
            RowOf(player.OwnerClientId).Show(player);
    }

    private AdminPlayerRow RowOf(ulong clientId)
    {
        foreach (var row in spawnedPlayers)
        {
            if (row.ClientId == clientId)
                return row;
        }

        spawnedPlayers.Add(Scene.Create(buttonPlayer, playerListRect).Require<AdminPlayerRow>());
        return spawnedPlayers[^1];
    }
}
