/*
 * Starts a lobby with one guest on the older facility generator and a fixed map seed, then checks
 * the rooms as the guest's own scene holds them. Up to nine rooms below height 100 are
 * photographed from standing eye height along their forward direction, and magenta fog betrays
 * missing geometry.
 */
namespace Undervault.Desktop.Tests;

public class OlderFacilityPictureTests
{
    private static readonly Color Void = new(1, 0, 1);

    [Fact]
    public void AGuestOfTheOlderGeneratorLooksFromRoomToRoomAndNeverIntoTheVoid()
    {
        using var game = Match.Lobby(guests: 1, config: "map_seed: 5", facility: true, prepare: OlderFacility.SwapInto);
        var guest = game.Guests[0].Node;
        (guest.Graphics.ScreenSize, guest.Graphics.FogColor) = (new(960, 540), Void);

        // From the middle of a room towards each of its doorways, as a guest rebuilt it.
        var rooms =
            guest.Scene.All<NetworkedRoomObject>().Select(shell => shell.room!).Where(room => room.Position.Y < 100).Take(9);
        // ToList takes the photos once, so the assertion and the sheet share them instead of
        // shooting again.
        var photos = rooms.Select(room =>
        {
            var eye = room.Position + Vector3.UnitY * Kit.Standing * 1.6f;
            return Darkroom.Shoot(guest, null, eye, eye + room.Forward);
        }).ToList();

        Assert.All(photos, photo => Assert.True(photo.Share(color => color is { R: > 0.6f, G: < 0.02f, B: > 0.6f }) < 0.001f));
        Darkroom.Sheet("rooms/older-grid", photos);
    }
}
