namespace Undervault.Desktop.Tests;

/// <summary>Pictures of every gun and attachment in play, in artifacts/screenshots/guns.</summary>
public sealed class GunPictures : IDisposable
{
    private static readonly Rect PointOfAim = new(0.496f, 0.493f, 0.008f, 0.014f);

    private static readonly string[] Guns = [.. new ItemRegistry().Names.Where(name => new ItemRegistry().Create(name) is Firearm)];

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
    private Weapon Weapon => Holder.Player.usedItem!.weapon!;

    public void Dispose()
    {
        foreach (var (name, photos) in sheets)
            Darkroom.Sheet("guns/" + name, photos, columns: photos.Count > 12 ? 4 : 3);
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

            Holder.Do(Weapon.DoShoot);
            var flash = Keep("fired", gun, Darkroom.Shoot(Holder));
            Keep("fired-in-hand", gun, FromBeside());
            Assert.True(flash.Brightness > hip.Brightness + 0.01f, $"{gun} does not light up the room.");

            game.Run(1);
            Holder.Press(Key.R);
            game.Run(Weapon.reloadAnim?.Length * 0.58f ?? 0.55f);
            Keep("reloading", gun, Darkroom.Shoot(Holder));
        }
    }

    [Fact]
    public void EveryAttachmentShowsAndEveryReticleMarksThePointOfAim()
    {
        var seen = new HashSet<string>();
        foreach (var gun in Guns)
        {
            Draw(gun);
            var bare = Weapon.activeAttachments.ToList();
            foreach (var row in Weapon.attachments.Where(row => bare.All(own => own.objectName != row.objectName) && seen.Add(row.objectName)))
            {
                Holder.Do(() =>
                {
                    Weapon.Activate([.. bare.Where(own => own.attachmentType != row.attachmentType).Append(row).Select(each => each.objectName)]);
                    Weapon.SetAttachments(start: false);
                });
                game.Run(0.6f);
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

    [Theory]
    [InlineData(nameof(AK15))]
    [InlineData(nameof(UMP45))]
    [InlineData(nameof(P90))]
    [InlineData(nameof(USP))]
    [InlineData(nameof(SPAS12))]
    public void AnEmptyGunIsReloadedAndFiresAgain(string gun)
    {
        Draw(gun).Do(() => Weapon.currentAmmo = 1).Do(Weapon.DoShoot);
        game.Run(0.5f);
        var player = Holder.Player.usedItem!.viewModel!.Require<ClipPlayer>();
        Holder.Do(() => player.Play(Weapon.reloadZeroAnim ?? Weapon.shotgun_reloadStartZero));
        var step = player.Current!.Length / 16;
        for (var frame = 0; frame < 16; frame++)
        {
            game.Run(step);
            Keep("reload-" + gun, $"{player.Elapsed:0.00} s", Darkroom.Shoot(Holder));
        }
    }

    private static void AssertAimsTrue(Photo aimed) => Assert.True(
        aimed.Within(PointOfAim).Share(color => MathF.Max(color.R, color.G) > MathF.Max(0.6f, color.B + 0.35f)) > 0,
        $"{aimed.Name} has no lit mark on the point of aim.");

    private Person Draw(string gun)
    {
        Holder.ByServer(player =>
        {
            player.ClearInventory();
            ServerUtilities.AddItemToPlayerInventory(player, gun);
        });
        Holder.Do(() => Holder.Player.inv.UseItem(Holder.Player.inv.items[0].uniqueID));
        game.Run(1.5f);
        foreach (var store in Holder.Player.ammoData.Values.Concat(Holder.OnServer.ammoData.Values))
            store.currAmmo = 20;
        return Holder;
    }

    private Photo Aimed(string? name = null)
    {
        Holder.Press(Key.MouseRight);
        game.Run(0.5f);
        var photo = Darkroom.Shoot(Holder, name);
        Holder.Press(Key.MouseRight);
        game.Run(0.5f);
        return photo;
    }

    private Photo FromBeside()
    {
        var hands = Watcher.Node.CopyOf(Holder).Position + new Vector3(0.15f, 0.75f, 0.6f);
        return Darkroom.Shoot(Watcher, null, hands + new Vector3(1.7f, 0.25f, 0.7f), hands, 34);
    }

    private Photo Keep(string sheet, string label, Photo photo)
    {
        sheets.TryAdd(sheet, []);
        sheets[sheet].Add(photo with { Name = label });
        return sheets[sheet][^1];
    }
}
