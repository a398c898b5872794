/*
 * Builds the console at each "warhead_panel" place: a desk, a hinged glass cover and three
 * controls. The two key controls call the client methods of one exits component, and the middle
 * one calls its RunWarhead. That component also holds the clip player that can lift the cover.
 */
using Undervault.Content.Installations.Events;
using static Undervault.Content.Interiors.Furnishings.Props;

namespace Undervault.Content.Installations;

/// <summary>The console on the surface where two cards free the warhead's start control.</summary>
public static class WarheadPanel
{
    /// <summary>
    /// Mesh, cover and controls all measure from these, so the drawn slots and the places to use
    /// them move together. SlotSpacing runs from the middle to one slot, which puts the two 1.44
    /// apart.
    /// </summary>
    private const float Top = 1.25f, SlotSpacing = 0.72f;

    /// <summary>
    /// Only the slot at positive x is described; BothSides supplies its twin, where Key2 stands.
    /// </summary>
    private static readonly Mesh Desk = MeshBuilder.Recipe("warhead panel", m => m
        .Use(Paint, Olive).Box((0, Top / 2, 0), (2.2f, Top, 0.9f), 0.05f).Box((0, 1.75f, -0.36f), (2.2f, 1.1f, 0.18f), 0.04f)
        .Tint(Dark).Box((0, Top, 0.08f), (2, 0.03f, 0.62f), 0.01f).Box((0, 1.9f, -0.27f), (1.9f, 0.56f, 0.03f))
        .BothSides(() => m.Use(Paint, Steel).Box((SlotSpacing, Top + 0.06f, 0.1f), (0.32f, 0.12f, 0.34f), 0.02f)
            .Tint(0x08090A).Box((SlotSpacing, Top + 0.12f, 0.14f), (0.22f, 0.01f, 0.03f))
            .Tint(0xFFB030).Glow().Box((SlotSpacing, Top + 0.12f, 0.02f), (0.2f, 0.012f, 0.04f)))
        .Use(Paint, Yellow).Cylinder((0, Top, 0.1f), (0, Top + 0.05f, 0.1f), 0.17f, sides: 14)
        .Tint(0xE02818).Glow(0.6f).Cylinder((0, Top + 0.05f, 0.1f), (0, Top + 0.12f, 0.1f), 0.12f, 0.1f, sides: 14)
        .Text("ALPHA WARHEAD", (0, 2, -0.25f), 0.22f, 0xFF5038, glow: 1, fit: 1.7f)
        .Text("TURN BOTH KEYS TO RELEASE", (0, 1.77f, -0.25f), 0.1f, 0xFFC8A0, glow: 1, fit: 1.7f)
        .Hazard((0, 0.95f, 0.456f), 2, 0.2f));

    /// <summary>
    /// The origin lies on the hinge rod and the glass reaches forward from it, so a turn about x
    /// lifts the front edge. Placed at z = -0.13, the glass covers z -0.12 to 0.32, and the
    /// button's -0.02 to 0.22 fits beneath.
    /// </summary>
    private static readonly Mesh Glass = MeshBuilder.Recipe("warhead cover", m => m
        .Use(Paint, Steel).Cylinder((-0.24f, 0, 0), (0.24f, 0, 0), 0.02f)
        .Use(Materials.Glass).Box((0, 0.09f, 0.23f), (0.44f, 0.18f, 0.44f), hide: Faces.Bottom));

    /// <summary>
    /// The clip finds its target by name, so "Cover" must match the child entity made in Build. It
    /// turns from 0 to -85 degrees in 1.2 seconds.
    /// </summary>
    private static readonly Clip Lift = new Clip("open", 1.2f).Turn("Cover", (0, 0), (1.2f, -85, 0, 0));

    public static Catalog AddWarheadPanel(this Catalog catalog) => catalog.AddFixture("WarheadPanel", "warhead_panel", Build);

    private static Entity Build()
    {
        // The component is made first because the controls' lambdas capture it. The same player
        // must be its glassAnim and a component of the root, whose child the clip moves.
        var panel = new exits { glassAnim = new ClipPlayer(Lift) };
        return new Entity("WarheadPanel").With(
            panel, panel.glassAnim, new MeshRenderer(Desk),
            new BoxCollider { Center = new(0, Top / 2, 0), Size = new(2.2f, Top, 0.9f) },
            new Entity("Cover").At(0, Top + 0.02f, -0.13f).With(new MeshRenderer(Glass)),
            Control("Key1", SlotSpacing,
                new() { clientSide = true, onHighlightText = "Use keycard", onUse = (_, _) => panel.clientUseKey1() }),
            Control("Key2", -SlotSpacing,
                new() { clientSide = true, onHighlightText = "Use keycard", onUse = (_, _) => panel.clientUseKey2() }),
            Control("Start", 0, new() { onHighlightText = "Start the warhead", onUse = (_, _) => panel.RunWarhead() }));
    }

    /// <summary>
    /// The height of 0.14 puts the centre just above the slots and the button, which rise about
    /// 0.12 from the desk.
    /// </summary>
    private static Entity Control(string name, float x, InteractableObject use) =>
        FacilityEvents.Control(name, new(0.25f), use).At(x, Top + 0.14f, 0.1f);
}
