/*
 * Plays one visit to the armoury with a host and one guest, and keeps a picture after each stage.
 * The guest stands at the bench, opens its menu, looks at the ammunition, shoots beside the bench
 * and at the other player, then fires the beam. The stages share one running match, so each begins
 * with the pose, weapon and open screens that the last one left, and their order matters.
 */
namespace Undervault.Desktop.Tests;

/// <summary>The bench, ammunition, impacts and the beam in the real armoury, in artifacts/screenshots/weapons.</summary>
public sealed class WeaponPictures
{
    [Fact]
    public void TheBenchItsMenuImpactsAndTheBeamShow()
    {
        using var game = new Match(guests: 1, facility: true);
        var (player, other) = (game.Guests[0].As("mtf-commander"), game.Host.As("classD"));
        // Of the workstations in the scene, the one with the smallest Y is taken; the points below
        // are given in the space of its parent entity.
        var bench = player.Node.Scene.All<WeaponWorkstation>().MinBy(each => each.Position.Y)!.Entity.Parent!;
        player.At(bench.ToWorldPoint(new(0, 1.03f, 3.2f))).ByServer(each => each.inv.items[0].data.RemoveItem()).Draw<AK15>();
        other.At(bench.ToWorldPoint(new(2, 1.03f, 1.6f)));
        game.Run(10);

        var mat = bench.ToWorldPoint(new(0, 1.5f, 0.6f));
        List<Photo> photos = [Darkroom.Shoot(player.LookAt(mat), "weapons/bench")];
        var menu = player.Press(Key.E).Node.Static<WorkstationUI>();
        player.Do(() => menu.AttachmentsType.SetPos(2)).Do(() => menu.AttachmentsList.SetPos(4));
        player.Do(menu.AttachmentsType.Next).Do(menu.AttachmentsList.Next);
        photos.Add(Darkroom.Shoot(player, "weapons/bench-menu"));
        player.Node.Click(menu.exitButton.Entity.Require<Widget>());
        photos.Add(Darkroom.Shoot(player.Press(Key.Tab), "weapons/ammunition"));

        player.Press(Key.Tab).LookAt(bench.ToWorldPoint(new(-2, 1.4f, 0))).Hold(0.55f, Key.MouseLeft);
        photos.Add(Darkroom.Shoot(player, "weapons/impacts"));
        player.Hold(1.5f).LookAt(other.Player.Position + Vector3.UnitY * 0.6f).Hold(0.06f, Key.MouseLeft);
        photos.Add(Darkroom.Shoot(player.ByServer(each => WeaponManager.instance.PlayDMG(each.OwnerClientId)), "weapons/blood"));

        player.LookAt(bench.ToWorldPoint(new(-4, 2, 2))).Draw<HeavyBeam>().Press(Key.MouseLeft).Hold(1);
        photos.Add(Darkroom.Shoot(player, "weapons/beam"));
        photos.Add(Darkroom.Shoot(player.Hold(7), "weapons/beam-firing"));
        photos.Add(Darkroom.Shoot(other, "weapons/beam-seen",
            bench.ToWorldPoint(new(-1.5f, 2.1f, 0.8f)), player.Player.Position + Vector3.UnitY * 0.6f));
        Darkroom.Sheet("weapons/all", photos, 2);
        // Eight photos make seven neighbouring pairs, so a stage that leaves the view as it was,
        // such as a menu that did not open, fails here.
        Assert.All(photos.Zip(photos.Skip(1)), pair => Assert.True(pair.First.ChangeFrom(pair.Second) > 0.005f));
    }
}
