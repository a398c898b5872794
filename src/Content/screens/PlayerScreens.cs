/*
 * Builds the local player's health display, interaction prompt and inventory as separate screens.
 * Each builder lays out its widgets, catches the ones that change during play, and passes them to
 * the component that drives them: HealthDisplay, UserInteractionUI or InventoryUI. Parts that
 * depend on the state of play start hidden or disabled. The inventory's cells are not built here
 * but from a template that InventoryUI receives.
 */
namespace Undervault.Content.Screens;

/// <summary>What the local player sees of himself: his health, what he can use, and what he carries.</summary>
public static class PlayerScreens
{
    private const float CellSize = 190;
    private const int Columns = 4;

    private static readonly Sprite Wounds = new(Textures.Pattern("wounds", 256, tiles: false, color: (u, v) =>
    {
        // Distance from the middle, made ragged by cloud noise: a cloud value of 0.5 changes
        // nothing, and 1 adds 0.08.
        var outwards = new Vector2(u - 0.5f, v - 0.5f).Length() + 0.16f * (Noise.Clouds(u, v, 6, seed: 7) - 0.5f);
        // Opacity rises between distances 0.2 and 0.55, which leaves the middle of the view clear.
        // The middle of an edge, at 0.5 with neutral noise, gives 0.3 / 0.35, about 0.86, before
        // smoothing.
        return new Color(0.62f, 0.01f, 0.02f, Maths.Smooth(Maths.InverseLerp(0.2f, 0.55f, outwards)));
    }));

    internal static readonly Sprite Hand = Icons.Drawn("hand",
        "M8 13V5.5a1.5 1.5 0 0 1 3 0V11M11 11V3.5a1.5 1.5 0 0 1 3 0V11"
        + "M14 11V5a1.5 1.5 0 0 1 3 0v6.5M17 11.5V8a1.5 1.5 0 0 1 3 0v7"
        + "a7 7 0 0 1-7 7h-1a7 7 0 0 1-5.6-2.8L3.3 15a1.6 1.6 0 0 1 2.4-2.1L8 15v-2", 1.6f);

    /// <param name="nameTag">The name of whoever is in view, which a prompt moves out of its way.</param>
    public static IEnumerable<Entity> Build(Label nameTag) => [Health(), Prompt(nameTag), Inventory()];

    /// <summary>
    /// One step below the HUD's order, since the wounds picture belongs to this screen too. The
    /// slider's maximum and the number's first text are both 100, so they agree before the first
    /// update.
    /// </summary>
    private static Entity Health() => Ui.Screen("Health", ScreenOrder.Hud - 1,
        Ui.Group("Wounds", new Image(Wounds) { Enabled = false }).Out(out Image wounds),
        Ui.Row(14,
            Ui.Icon(Icons.Heart, 30),
            Ui.Bar(Color.White, max: 100, height: 16).Grow().Out(out Slider bar),
            Ui.HudText("100", 36).Align(Anchor.Right).Width(76).Out(out Label number))
            .Named("HealthHud").Pad(18, 0).With(new Image { Color = Theme.Night.WithAlpha(0.85f), Radius = Theme.Radius })
            .At(Anchor.BottomLeft, 40, 40, 460, 58).Hidden().As(out var hud),
        new HealthDisplay { healthHud = hud, healthSlider = bar, healthText = number, healthImage = wounds });

    /// <summary>
    /// The hint hangs from the small centred marker, so both move and hide together. The name tag
    /// comes from another screen, and its label's entity must also carry a Widget.
    /// </summary>
    private static Entity Prompt(Label nameTag) => Ui.Screen("Interaction", ScreenOrder.Hud,
        Ui.Group("Marker",
            Ui.Frame(Theme.Text.WithAlpha(0.85f), 2.5f, radius: 11),
            Ui.Row(10, Ui.Icon(Hand, 32), Ui.HudText(size: 28).Out(out Label hint)).Pad(16, 0)
                .With(new Image { Color = Theme.Night.WithAlpha(0.6f), Radius = Theme.Radius }).At(Anchor.Top, 0, 62, 0, 52))
            .At(Anchor.Center, 0, 0, 22, 22).Out(out Widget marker),
        new UserInteractionUI { displayIcon = marker, description = hint, nameTag = nameTag.Entity.Require<Widget>() });

    private static Entity Inventory()
    {
        // The drop zone comes first, so that the window and the ammo panel lie over it and a
        // release on them is not a drop. The width is exactly four cells, the three gaps between
        // them and the padding on both sides: 760 + 3 gaps + 2 paddings. The close button looks up
        // the inventory at the click, and does nothing if there is none.
        var window = Ui.Group("InventoryWindow",
            DropZone().Hidden().Out(out InventoryDropZone zone),
            Ui.Window("<l>Inventory</l>", () => ReferenceManager.inventoryUI?.InventoryToggle(),
                Ui.Grid(Columns, new(CellSize), Theme.Gap).As(out var grid),
                Ui.Note("<l>Click an item to hold it. Drag it out of this window to drop it.</l>").Align(Anchor.Center))
                .Width(Columns * CellSize + (Columns - 1) * Theme.Gap + 2 * Theme.Padding),
            AmmoPanel.Build().At(Anchor.BottomRight, 40, 254, 460)).Hidden();
        return Ui.Screen("Inventory", ScreenOrder.Panels, window,
            new InventoryUI { Window = window, InventoryCellGrid = grid, InventoryCellPrefab = new("Cell", Cell), IDP = zone });
    }

    // Everything outside the window takes a drop; the plate only says so.
    private static Entity DropZone() => Ui.Group("DropZone",
        new InventoryDropZone(),
        Ui.Row(Theme.Gap, Ui.Icon(Icons.Down, 36).Tint(Theme.Warning), Ui.Heading("<l>Drop</l>").Tint(Theme.Warning))
            .Align(Anchor.Center).With(new Image { Color = Theme.Panel.WithAlpha(0.9f), Radius = Theme.Radius })
            .With(Ui.Frame(Theme.Warning, 2).Floating())
            .At(Anchor.Center, 0, 380, 420, 96));

    /// <summary>
    /// Starts empty, without a picture and with its name hidden. The drag component sits on the
    /// icon, which at 190 - 28 = 162 is smaller than the cell.
    /// </summary>
    private static Entity Cell() => Ui.Group("Cell",
        new Image { Radius = Theme.Radius, Gradient = new(Color.Hex(0x39434C), Color.Hex(0x20272E), Vertical: true) },
        Ui.Icon(null, CellSize - 28).With(new InventoryCellDraggable()).Out(out Image icon),
        Ui.Frame(Theme.Line),
        Ui.HudText(size: 23).Align(Anchor.Bottom).Along(Anchor.Bottom, 58, inset: 5, margin: 6).Hidden().Out(out Label name),
        new InventoryCell { icon = icon, ItemName = name });
}
