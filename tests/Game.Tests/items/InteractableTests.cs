/*
 * Puts a made-up slot into a match and checks who can trigger it, first by key and then by calling
 * OnInteract under a claimed id. The slot's callback writes to a single list that the test reads,
 * so a use on any node would show up there.
 */
using Undervault.Content;

namespace Undervault.Game.Tests;

public sealed class InteractableTests
{
    [Fact]
    public void ASlotServesOnlyALivingSenderWhoHoldsWhatItTakes()
    {
        var uses = new List<(ulong, string)>();
        var catalog = GameContent.Catalog.Copy().AddTemplate("Slot", () => new Entity("Slot") { Tag = "Interactable" }.With(
            new BoxCollider { Size = new(0.3f) },
            new InteractableObject
            {
                onHighlightText = "Insert", usableItems = ["key_guard"],
                onUse = (id, item) => uses.Add((id, item))
            }));
        using var game = new Match(guests: 2, catalog: catalog).WithOpenFloor();
        var (user, other, place) = (game.Guests[0], game.Guests[1], OpenFloor.At(0, 3));
        var id = game.Server.Network.Spawn("Slot", place, Quaternion.Identity).Require<NetworkObject>().Id;

        // E is pressed with empty hands and then with the wrong card. The right card is drawn last
        // and not yet used.
        user.As("classD").At(OpenFloor.At(0, 0)).LookAt(place).Press(Key.E).Draw<KeyMaster>().Press(Key.E).Draw<KeyGuard>();
        Assert.True(user.Node.Shows("Insert"));
        // The other guest claims first the id of the user, who does hold the card, and then his
        // own, though he has neither class nor card.
        foreach (var claimed in (ulong[])[user.Id, other.Id])
            other.Do(() => other.Node.Network.Find(id)!.Entity.Require<InteractableObject>().OnInteract(claimed));
        Assert.Empty(uses);

        user.Press(Key.E);
        Assert.Equal([(user.Id, "key_guard")], uses);
        // The slot is now 5.3 metres away, where 3 was close enough.
        Assert.False(user.At(OpenFloor.At(0, -2.3f)).LookAt(place).Node.Shows("Insert"));
    }
}
