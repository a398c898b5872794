/*
 * Builds the tablet as a slate with three pages in one area: home, weapon and facility. The
 * AmmoTabletUI is made first, because the pages bind their buttons to it and the home page shows
 * its sprites. WeaponPage and FacilityPage hand back records of their parts, which Build gathers
 * into a TabletWidgets beside the tablet. Weapons and windows are known by their index throughout,
 * so the order of the two tables ties buttons, pictures and texts together.
 */
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Play;

/// <summary>The tablet, held up to the eyes: a home page, the weapons' pages and the facility's windows.</summary>
public static class TabletScreen
{
    private static readonly Color Glass = Color.Hex(0x08161E), Band = Color.Hex(0x16384A), Bumper = Color.Hex(0xB87420);

    /// <summary>
    /// The position here is the number given to OpenWindow, and the place of the window's text and
    /// tab in the arrays of the widgets.
    /// </summary>
    private static readonly string[] Tabs =
        ["<l>Warhead</l>", "<l>Squads</l>", "<l>Generators</l>", "<l>Tesla gates</l>", "<l>Decontamination</l>"];

    /// <summary>
    /// The position here is the page number given to LoadWeapon. These are verbatim strings, in
    /// which \n stays a backslash and an n instead of becoming a line break.
    /// </summary>
    private static readonly (string Name, string Icon, string Description)[] Weapons =
    [
        ("HK416C", "weapon_hk416c",
            @"Assault rifle, 5.56x45, 30 rounds\n\nSteady in bursts, and accurate down the longest corridor."),
        ("P90", "weapon_p90",
            @"Submachine gun, 5.7x28, 50 rounds\n\nA large magazine in a short body. Nobody carries its rounds loose."),
        ("SR-2M", "weapon_sr2m", @"Submachine gun, 9x19, 30 rounds\n\nLight and fast. It empties its magazine in moments."),
        ("AK-15", "weapon_ak15", @"Assault rifle, 7.62x39, 30 rounds\n\nIt hits hard, and climbs under long fire."),
        ("USP", "weapon_usp", @"Pistol, .45, 15 rounds\n\nA heavy service sidearm. Aim for the head."),
        ("CZ 75B", "weapon_cz75b", @"Pistol, 9x19, 12 rounds\n\nPlain and dependable. Far better than empty hands."),
    ];

    public static Entity Build()
    {
        // Loads through Node.Current, so Build needs a current node with its assets. The sprites
        // must be in place before Home is called, since it reads them by index.
        var tablet = new AmmoTabletUI
        {
            weaponSprites = [.. Weapons.Select(weapon => Node.Current.Assets.Load<Sprite>(weapon.Icon))],
            weaponDescriptions = [.. Weapons.Select(weapon => $@"<b>{weapon.Name}</b>\n{weapon.Description}")],
        };
        // The pages start 76 from the top, which is the height of the title band.
        var face = Box(Glass).Fill(46).With(
            Group("Pages", Home(tablet), WeaponPage(out var weapon), FacilityPage(tablet, out var facility)).Fill(0, 76, 0, 0),
            Row(Theme.Gap, new Image { Color = Band }, Heading("<l>Facility tablet</l>").Grow(),
                QuietButton("<l>Home</l>", tablet.Return).Width(200), IconButton(Icons.Close, tablet.Close)).Pad(24, 0)
                    .Along(Anchor.Top, 76));

        // High on the screen, clear of the health bar and the chat line.
        var slate = Group("Slate", new WindowAnimator()).At(Anchor.Center, 0, -115, 1400, 790)
            .With(((Anchor[])[Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight])
                .Select(corner => Box(Bumper, 36).At(corner, 0, 0, 170, 170)))
            .With(Box(Color.Hex(0x24292E), 30).Fill(12).Solid(), face).Hidden();
        // The two records were filled while the face was being built, so this has to come after
        // it.
        var widgets = new TabletWidgets
        {
            screen = slate, weaponInfoWindow = weapon.Page, weaponImage = weapon.Image, weaponInfo = weapon.Info,
            facilityInfoWindow = facility.Window, windows = facility.Texts, facilityInfoButtons = facility.Tabs,
        };
        // The slate alone starts hidden. The outer screen, with the network object, the tablet and
        // the widgets on it, does not.
        return Screen("Tablet", ScreenOrder.Panels, slate, new NetworkObject(), tablet, widgets);
    }

    /// <summary>
    /// Sized to fit exactly in height. The slate's 790 less 46 twice, the 76 band and 40 of padding
    /// twice leaves 542, and the two rows of weapons (195 + 24 + 195 = 414), a gap of 24 and the
    /// button of 104 fill it. A seventh weapon would start a third row and overflow.
    /// </summary>
    private static Entity Home(AmmoTabletUI tablet) => Column(
        24,
        Grid(3, new(393, 195), 24, Weapons.Select((weapon, page) =>
            Button("", () => tablet.LoadWeapon(page)).Named(weapon.Name).With(
            Picture(tablet.weaponSprites[page]).At(Anchor.Right, 16, 0, 185, 185).Floating(),
            Heading(weapon.Name, 42).At(Anchor.Left, 28, 0, 170, 60).Floating()))).Height(414),
        PrimaryButton("<l>Facility information</l>", tablet.OpenFacilityInfoWindow).Height(104)
            .Set<Label>(label => label.Size = 38)).Pad(40);

    private static Entity WeaponPage(out WeaponPages weapon)
    {
        // The picture starts without a sprite; the image and the label go out in the record to be
        // filled later.
        var page = Box(Glass).Solid().Hidden().With(
            Picture(null).Named("weaponImage").At(Anchor.Left, 60, 0, 560, 560).Out(out Image image),
            Text("", 40).Named("weaponInfo").Align(Anchor.Left).Fill(680, 40, 60, 40).Out(out Label info));
        weapon = new(page, image, info);
        return page;
    }

    private static Entity FacilityPage(AmmoTabletUI tablet, out FacilityPages facility)
    {
        // Turned into an array at once, because the row and the record must share the same
        // entities. A lazy query would build a second set on its second pass.
        var tabs =
            Tabs.Select((name, n) =>
                Box(Color.Black).With(QuietButton(name, () => tablet.OpenWindow(n)).Fill()).Grow()).ToArray();
        // The texts all fill the same area, one over another, and start 84 down to clear the 68
        // high row of tabs.
        var texts = Array.ConvertAll(Tabs, _ => Text("", 36).Align(Anchor.Center).Fill(40, 84, 40, 12));
        var page = Box(Glass).Solid().Hidden().With(texts).With(Row(4, tabs).Along(Anchor.Top, 68, 4));
        facility = new(
            page, Array.ConvertAll(texts, text => text.Require<Label>()), Array.ConvertAll(tabs, tab => tab.Require<Image>()));
        return page;
    }

    /// <summary>A weapon's page, with its picture and its description.</summary>
    private sealed record WeaponPages(Entity Page, Image Image, Label Info);

    /// <summary>The facility's page, its windows' texts and their tabs.</summary>
    private sealed record FacilityPages(Entity Window, Label[] Texts, Image[] Tabs);
}
