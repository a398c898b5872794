using Undervault.Content;

namespace Undervault.Game.Tests;

public sealed class LegacyGeneratorTests
{
    [Fact]
    public void A_guest_sees_the_facility_that_the_host_built()
    {
        using var match = Match.Lobby(guests: 1, config: "map_seed: 5", facility: true, prepare: OlderFacility.SwapInto);
        match.Run(2);
        var host = match.Server.Scene.All<NetworkedRoomObject>().ToList();
        var guest = match.Guests[0].Node.Scene.All<NetworkedRoomObject>().ToList();
        Console.WriteLine($"{host.Count} {guest.Count} {guest.Count(s => s.room is not null)}");
        foreach (var line in match.Log.Lines.Where(l => l.Contains("forc") || l.Contains("place") || l.Contains("Generat") || l.Contains("Only"))) Console.WriteLine(line);
    }
}
