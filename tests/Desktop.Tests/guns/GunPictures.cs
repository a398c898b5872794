/*
 * Has a guest hold, aim, fire, reload, drop and refit the guns while the host serves as a second
 * pair of eyes, and checks the pictures for flashes, icons and lit sights. Draw puts one gun in
 * the holder's hands, Aimed and FromBeside take the special views, and Keep files pictures by
 * sheet name. The sheets are only laid out in Dispose, which xUnit also calls after a failed test,
 * so the pictures taken up to then can still be looked at.
 */
namespace Undervault.Desktop.Tests;

/// <summary>Pictures of every gun and attachment in play, in artifacts/screenshots/guns.</summary>
public sealed class GunPictures : IDisposable
{
    /// <summary>
    /// Eight pixels square about (640, 360), the middle of a 1280 by 720 picture.
    /// </summary>
    private static readonly Rect PointOfAim = new(636, 356, 8, 8);

    /// <summary>
    /// Creates an item for each registered name and keeps the firearms, so a newly registered gun
    /// is tested without a change here.
    /// </summary>
    private static readonly string[] Guns =
        [.. new ItemRegistry().Names.Where(name => new ItemRegistry().Create(name) is Firearm)];

    private readonly Match game = new Match(guests: 1).WithOpenFloor();
    private readonly Dictionary<string, List<Photo>> sheets = [];

    public GunPictures()
    {
        Holder.As("guard").At(OpenFloor.At(0, 0)).LookAt(OpenFloor.At(0, 10) + Vector3.UnitY * 1.12f);
        Watcher.As("guard").At(OpenFloor.At(0, -8));
        game.Run(10);
    }

    private Person Holder => game.Guests[0];
    private Person Watcher => game.Host;
    /// <summary>
    /// Read anew each time, as Draw changes the gun in use. It needs an item in hand.
    /// </summary>
    private Weapon Weapon => Holder.Player.usedItem!.weapon!;

    public void Dispose()
    {
        foreach (var (name, photos) in sheets)
            Darkroom.Sheet("guns/" + name, photos, columns: photos.Count switch { > 12 => 4, > 4 => 3, _ => 2 });
        game.Dispose();
    }

    [Fact]
    public void EveryGunIsHeldAimedFiredAndReloaded()
    {
        foreach (var gun in Guns)
        {
            Draw(gun);
            var hip = Keep("hip", gun, Darkroom.Shoot(Holder, $"guns/hip-{gun}"));
            Keep("in-hand", gun, FromBeside());
            AssertAimsTrue(Keep("aimed", gun, Aimed($"guns/aimed-{gun}")));

            Holder.Node.Do(Weapon.DoShoot);
            // A single step, as the flash would be gone after a longer run.
            game.Step();
            var flash = Keep("fired", gun, Darkroom.Shoot(Holder));
            // Compared with the same gun at the hip, since bright spots in the scene also pass for
            // flame.
            Assert.True(flash.Share(IsFlame) > hip.Share(IsFlame) + 0.0005f, $"{gun} shows no flash.");

            game.Run(1);
            Holder.Press(Key.R);
            // The product is worked out before the fallback: a clip of 3 seconds is caught at
            // 1.74, and a gun without one at 0.55.
            game.Run(Weapon.reloadAnim?.Length * 0.58f ?? 0.55f);
            Keep("reloading", gun, Darkroom.Shoot(Holder));

            game.Run(2.5f);
            Holder.Press(Key.LeftShift).Node.Hold(Key.W);
            game.Run(0.5f);
            Keep("sprinting", gun, Darkroom.Shoot(Holder));
            // Undoes the sprint and the distance run, so that the next gun starts from the same
            // state and place.
            Holder.Do(() => Holder.Node.Release(Key.W)).Press(Key.LeftShift).At(OpenFloor.At(0, 0));
        }
    }

    [Fact]
    public void EveryGunLiesOnTheFloorAndShowsInTheInventory()
    {
        var window = Holder.Node.Static<InventoryUI>();
        foreach (var (page, guns) in Guns.Chunk(6).Index())
        {
            // Pages lie 6 apart, so the guns of an earlier page stay out of this one's picture.
            var place = OpenFloor.At(page * 6, 5) with { Y = 0 };
            Holder.ByServer(player =>
            {
                player.ClearInventory();
                foreach (var (i, gun) in guns.Index())
                {
                    ServerUtilities.AddItemToPlayerInventory(player, gun);
                    // Three columns and two rows about the middle: gun 4 has column 1 and row 1,
                    // which puts it at x 0 and z 0.75.
                    ItemPickup.Spawn(gun, place + new Vector3(i % 3 * 0.7f - 0.7f, 0.4f, i / 3 * 1.5f - 0.75f));
                }
            });
            game.Run(2);
            Photo Floor() => Darkroom.Shoot(Holder, null, place + new Vector3(2.2f, 2.15f, 0), place, 45);
            var floor = Keep("floor-and-icons", "floor", Floor());
            var icons = Keep("floor-and-icons", "icons", Darkroom.Shoot(Holder.Press(Key.Tab)));
            // The cells are measured while the inventory is still open. A gun with no cell, or
            // with two, fails here.
            var cells = guns.ToDictionary(gun => gun, gun => OnScreen(
                Assert.Single(window.Cells, cell => cell.Item?.data.GetType().Name == gun).icon.Entity.Require<Widget>()));
            Holder.Press(Key.Tab);

            // A gun that is taken out of the picture of the floor changes it. An empty cell shows a handful of colours, and a
            // plain box one, where a gun's picture has a hundred or more.
            foreach (var gun in guns)
            {
                var lying = Assert.Single(Holder.Node.Scene.All<ItemPickup>(), each => each.item?.GetType().Name == gun).Entity;
                Holder.Node.Do(() => lying.Active = false);
                var without = Floor();
                // Put back before the next gun's turn, so that each picture lacks just one gun
                // compared with the full floor.
                Holder.Node.Do(() => lying.Active = true);
                Assert.True(floor.ChangeFrom(without) > 0.0002f, $"{gun} does not show on the floor.");
                Assert.True(icons.Within(cells[gun]).Colors > 40, $"{gun} shows no picture in the inventory.");
            }
        }
    }

    [Fact]
    public void EveryAttachmentShowsAndEveryReticleMarksThePointOfAim()
    {
        var seen = new HashSet<string>();
        foreach (var gun in Guns)
        {
            Draw(gun);
            // A copy of the gun's own fittings, kept because Activate below changes the active
            // ones.
            var bare = Weapon.activeAttachments.ToList();
            // The gun's own fittings are ruled out before seen.Add runs, so they are not marked as
            // seen and can still be pictured on another gun. Each attachment is shown once, on the
            // first gun that takes it as an extra.
            foreach (var row in Weapon.attachments.Where(row => bare.All(own => own.objectName != row.objectName)
                && seen.Add(row.objectName)))
            {
                Holder.Do(() =>
                {
                    // The new part replaces those of its own type and goes last, which is why the
                    // check below looks at the last active one.
                    Weapon.Activate([.. bare.Where(own => own.attachmentType != row.attachmentType).Append(row)
                        .Select(each => each.objectName)]);
                    Weapon.SetAttachments(start: false);
                });
                game.Run(0.6f);
                Assert.NotEmpty(Weapon.activeAttachments[^1].additionalObjects);
                var label = $"{gun} {row.objectName}";
                if (row.attachmentType == Weapon.WeaponAttachment.AttachmentType.SIGHT)
                {
                    AssertAimsTrue(Keep("optics-aimed", label, Aimed()));
                    Keep("optics", label, Darkroom.Shoot(Holder));
                }
                else
                {
                    Keep("attachments", label, Darkroom.Shoot(Holder));
                    Keep("attachments-in-hand", label, FromBeside());
                }
            }
        }
    }

    private static Rect OnScreen(Widget widget) => new(widget.ToScreen(Vector2.Zero), widget.ToScreen(Vector2.One));

    private static bool IsFlame(Color color) => color.R > 0.9f;

    /// <summary>
    /// A lit mark is red, green or yellow, so its red or green stands well above its blue. One such
    /// pixel near the middle is enough.
    /// </summary>
    private static void AssertAimsTrue(Photo aimed) => Assert.True(
        aimed.Within(PointOfAim).Share(color => MathF.Max(color.R, color.G) > color.B + 0.25f) > 0,
        $"{aimed.Name} has no lit mark on the point of aim.");

    private Person Draw(string gun)
    {
        Holder.ByServer(player =>
        {
            player.ClearInventory();
            ServerUtilities.AddItemToPlayerInventory(player, gun);
        });
        // The inventory was just cleared, so the first item is the new gun.
        Holder.Do(() => Holder.Player.inv.UseItem(Holder.Player.inv.items[0].uniqueID));
        game.Run(1.5f);
        // The guest and the server each hold a count, and both are filled so that they agree when
        // the gun fires or reloads.
        foreach (var store in Holder.Player.ammoData.Values.Concat(Holder.OnServer.ammoData.Values))
            store.currAmmo = 20;
        return Holder;
    }

    private Photo Aimed(string? name = null)
    {
        Holder.Press(Key.MouseRight);
        game.Run(0.5f);
        var photo = Darkroom.Shoot(Holder, name);
        // The same button lowers the gun again, so callers get it back at the hip.
        Holder.Press(Key.MouseRight);
        game.Run(0.5f);
        return photo;
    }

    private Photo FromBeside()
    {
        // Taken from the watcher's own copy of the holder, as it is the watcher's scene that is
        // photographed.
        var hands = Watcher.Node.CopyOf(Holder).Position + new Vector3(0.15f, 0.75f, 0.6f);
        return Darkroom.Shoot(Watcher, null, hands + new Vector3(1.7f, 0.25f, 0.7f), hands, 34);
    }

    private Photo Keep(string sheet, string label, Photo photo)
    {
        sheets.TryAdd(sheet, []);
        // The picture is kept under its label, and the returned one carries it too, so a failed
        // aim check names the gun.
        sheets[sheet].Add(photo with { Name = label });
        return sheets[sheet][^1];
    }
}
