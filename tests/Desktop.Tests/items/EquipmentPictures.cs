/*
 * Plays two scenes through simulated input and turns the photos into contact sheets, while
 * brightness and picture differences decide whether the tests pass. Each test has a local helper
 * that runs the game for a while, shoots the player's view and appends the photo to a shared list,
 * so the order of calls is also the order on the sheet.
 */
using Undervault.Engine.Physics.Bodies;

namespace Undervault.Desktop.Tests;

/// <summary>The hand items at work, the lockers and the refining machine, in artifacts/screenshots/items.</summary>
public sealed class EquipmentPictures
{
    [Fact]
    public void KitsAndGrenadesMoveInTheHandAndGrenadesLightUpTheRoom()
    {
        using var game = new Match().WithOpenFloor();
        var player = game.Host.As("classD").At(OpenFloor.At(0, 0)).LookAt(OpenFloor.At(0, 6));
        game.Run(10);
        var photos = new List<Photo>();
        Photo After(float seconds)
        {
            game.Run(seconds);
            photos.Add(Darkroom.Shoot(player));
            return photos[^1];
        }

        player.Draw<FirstAid>().Press(Key.MouseLeft);
        // The left side is evaluated first, so the photos are taken 1.15 and 1.85 seconds after
        // the click.
        Assert.True(After(1.15f).ChangeFrom(After(0.7f)) > 0.001f);
        player.Draw<FirstAid2>().Press(Key.MouseLeft);
        After(1.2f);
        player.Draw<Radio>().Press(Key.MouseLeft);
        After(0.5f);

        player.Draw<FragGrenade>().Press(Key.MouseLeft);
        Array.ForEach([0.24f, 0.18f, 0.36f, 0.16f], seconds => After(seconds));
        var grenade = game.Server.Scene.First<Grenade>()!;
        game.Run(4);
        // Wherever the throw ended, the grenade is put at rest on the line the player looks along,
        // so that the flash falls in his view. The calm photo has to come before the wait below,
        // as it is the measure for the flash.
        player.Do(() => (grenade.Entity.Position, grenade.Entity.Require<RigidBody>().Velocity) = (OpenFloor.At(0, 9), default));
        var calm = After(0.6f);
        game.RunUntil(() => grenade.plyClass != "");
        Assert.True(After(0.12f).Brightness > calm.Brightness + 0.02f);
        After(0.3f);
        After(0.8f);
        Darkroom.Sheet("items/at-work", photos, columns: 4, cellWidth: 480);
    }

    [Fact]
    public void LockersShowTheirLootTheMachineItsSettingAndAFlashlightLightsTheDark()
    {
        using var game = new Match(guests: 1, config: "map_seed: 7", facility: true);
        var player = game.Guests[0].As("classD");
        game.Run(11);
        var photos = new List<Photo>();
        // Both points are in the entity's own space, so the same numbers frame a locker however it
        // is placed or turned.
        Photo Look(Entity at, Vector3 from, Vector3 target)
        {
            player.At(at.ToWorldPoint(from)).LookAt(at.ToWorldPoint(target));
            game.Run(1.2f);
            photos.Add(Darkroom.Shoot(player));
            return photos[^1];
        }

        // One locker for each entity name is enough, and ToList fixes the choice before the loop
        // runs the game on.
        foreach (var locker in game.Server.Scene.All<Locker>().DistinctBy(locker => locker.Entity.Name).ToList())
        {
            var shut = Look(locker.Entity, new(0.7f, 1.03f, 3.1f), new(0, 1.55f, 0.5f));
            // The inventory is emptied before the second photo, which is taken from the same spot,
            // so that the difference comes from the locker and not from a card in hand.
            player.Draw<KeyMaster>().Press(Key.E).Press(Key.E).ByServer(each => each.ClearInventory());
            Assert.True(Look(locker.Entity, new(0.7f, 1.03f, 3.1f), new(0, 1.55f, 0.5f)).ChangeFrom(shut) > 0.005f);
        }

        Darkroom.Sheet("items/lockers", photos, columns: 4, cellWidth: 480);
        // The locker sheet is already made, and Look goes on filling the same list for the
        // machine's sheet.
        photos.Clear();
        var machine = game.Server.Scene.First<room914>()!.Entity;
        Look(machine, new(0.5f, 1.03f, -3), new(0, 2.4f, 5));
        Look(machine, new(0.3f, 1.03f, 1.4f), new(0, 1.95f, 3.6f));
        player.Press(Key.E).Use(machine.Descendant("Key")!.Position);
        Look(machine, new(0.3f, 1.03f, 1.4f), new(0, 1.6f, 3.6f));
        game.Run(2);
        Look(machine, new(-3, 1.03f, 0), new(-4, 2, 6));

        // Dims the baked light on this player's node, so that the flashlight's gain stands out
        // between two photos with the same framing.
        player.Node.Graphics.BakedBrightness = 0.05f;
        var dark = Look(machine, new(0.5f, 1.03f, -1), new(0, 2, 5));
        player.Draw<Flashlight>();
        Assert.True(Look(machine, new(0.5f, 1.03f, -1), new(0, 2, 5)).Brightness > dark.Brightness + 0.01f);
        Darkroom.Sheet("items/machine", photos, columns: 3, cellWidth: 640);
    }
}
