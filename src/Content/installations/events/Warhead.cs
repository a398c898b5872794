/*
 * Builds three entities for the warhead: a manager with the countdown siren and the blast, a lever
 * on its switchboard, and a wall screen. Each factory gives its rules object the same parts that
 * stand in the entity, so the rules drive what is seen and heard. The blast clip is shared, finds
 * its full-screen overlay by the name "Flash", and shakes the current player's camera as it plays.
 */
using static Undervault.Content.Interiors.Furnishings.Props;

namespace Undervault.Content.Installations.Events;

/// <summary>The warhead's siren and blast, its lever and its monitors.</summary>
internal static class Warhead
{
    private static readonly Mesh Switchboard = MeshBuilder.Recipe("warhead switchboard", m => m
        .Use(Paint, Olive).Box((0, 0, 0.07f), (0.9f, 1.5f, 0.14f), 0.03f, hide: Faces.Back)
        .Tint(0x101214).Box((0, 0, 0.14f), (0.5f, 1.34f, 0.02f))
        .BothSides(() => m.Use(Materials.Steel).Cylinder((0.12f, 0, 0.22f), (0.21f, 0, 0.22f), 0.09f)
            .Box((0.17f, 0, 0.17f), (0.07f, 0.24f, 0.1f))
            .At((0.345f, 0, 0.143f), () => m.Hazard(default, 1.34f, 0.13f), roll: 90))
        .Text("ARMED", (0, 0.57f, 0.155f), 0.13f, 0xFF5038, glow: 1, fit: 0.46f)
        .Text("SAFE", (0, -0.57f, 0.155f), 0.13f, 0x58F070, glow: 1, fit: 0.46f));

    // The rules turn it a quarter down from here to arm it, so it is modelled pointing backwards.
    private static readonly Mesh Handle = MeshBuilder.Recipe("warhead lever", m => m
        .Use(Materials.Steel).Cylinder((-0.12f, 0, 0), (0.12f, 0, 0), 0.05f)
        .BothSides(() => m.Beam((0.09f, 0, 0), (0.09f, 0, -0.4f), 0.035f, 0.05f))
        .Use(Materials.Plastic, 0xD82A1C).Glow(0.35f).Capsule((-0.16f, 0, -0.41f), (0.16f, 0, -0.41f), 0.048f));

    /// <summary>
    /// Heat sets all four channels of the overlay: at 1 it is opaque white, at 0.6 it is (1, 0.74,
    /// 0.36, 0.6), a thinner orange, and at 0 it is clear. The step at second 4 hides it just as it
    /// has faded, while the shake dies away until second 7, the clip's full length.
    /// </summary>
    private static readonly Clip Blast = new Clip("blast", 7)
        .Shows("Flash", (0, 1), (4, 0, Ease.Step))
        .Drive("Flash", static (flash, heat) => flash.Require<Image>().Color = new(1, 0.35f + 0.65f * heat, heat * heat, heat),
            (0, 0.6f), (0.12f, 1), (0.6f, 1), (4, 0, Ease.Out))
        .Drive(Clip.Self, static (_, degrees) => Shake(degrees), (0, 4), (7, 0, Ease.Out));

    public static Entity Manager()
    {
        var warhead = new AlphaWarhead
        {
            siren = new SoundSource { Clip = AnnouncerSounds.WarheadCountdown, Group = Mixers.Announcer, Volume = 0.85f },
            detonated = EventSounds.Detonation,
            blast = new ClipPlayer(Blast),
        };
        return new Entity("Warhead").With(
            new NetworkObject(), warhead, warhead.siren, warhead.blast,
            Ui.Screen("Blast", ScreenOrder.Hud - 1, Ui.Box(Color.White).Named("Flash").Hidden()));
    }

    public static Entity Lever()
    {
        var room = new room2nuke
        {
            lever = new Entity("Lever").At(0, 0, 0.22f).With(new MeshRenderer(Handle)),
            source = SoundSource.InSpace(25, EventSounds.Lever),
        };
        // The handler closes over this room, so each lever built pulls its own.
        InteractableObject pull =
            new() { clientSide = true, onHighlightText = "Pull the lever", onUse = (_, _) => room.clientUseLever() };
        return new Entity("WarheadLever").With(
            room, room.lever, room.source, new MeshRenderer(Switchboard),
            FacilityEvents.Control("Pull", new(0.5f, 1, 0.2f), pull).At(0, 0, 0.26f));
    }

    /// <summary>
    /// The arguments are evaluated before With, so both labels are already assigned when the
    /// monitor takes them. They start empty and show nothing until the monitor writes to them.
    /// </summary>
    public static Entity Monitor() => WallScreen.Build(
            "<l>Alpha Warhead Status</l>", Color.Hex(0x7A1C18),
            Ui.Heading("", 110).Align(Anchor.Center).At(Anchor.Center, 0, -70, 880, 140).Out(out Label status),
            WallScreen.Digits("").At(Anchor.Center, 0, 120).Out(out Label clock))
        .With(new WarheadMonitor { statusText = status, timerText = clock });

    /// <summary>
    /// Does nothing when there is no current player, no camera or no ScreenShake above the camera.
    /// </summary>
    private static void Shake(float degrees) =>
        ReferenceManager.currentPlayer.OrNull()?.playerCamera?.Entity.GetInParents<ScreenShake>()?.ShakeCamera(degrees, 0.02f);
}
