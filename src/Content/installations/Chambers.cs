/*
 * Builds the working parts of two chambers and registers them as machines for their rooms. Seal
 * only hands the doorway to room173. Recontainer ties together a room106 component, a trigger
 * volume in the booth, a cage that can rise and a button that calls runContain. The animator and
 * the sound source belong both to the component and to the cage's place, so the component drives
 * what stands there. The Rise clip finds its targets by the entity names "Cage" and "Catch", which
 * must match the tree built in Recontainer.
 */
using Undervault.Content.Interiors;
using static Undervault.Content.Interiors.Furnishings.Props;

namespace Undervault.Content.Installations;

/// <summary>The machinery of the chambers of VZR-173 and VZR-106.</summary>
public static class Chambers
{
    /// <summary>
    /// The cage's edge and its final height above its place, in metres.
    /// </summary>
    private const float CageSize = 4, Lift = 3.6f;
    private const int Iron = 0x4A5058, Field = 0x5CFF8C;

    /// <summary>
    /// One side is drawn and repeated by quarter turns, so the single post at (1.82, 1.82) becomes
    /// all four corners.
    /// </summary>
    private static readonly Mesh Cage = MeshBuilder.Recipe("field cage", m =>
    {
        m.Divided(1).Use(Surfaces.SteelPlates, 0x8A929C).Box((0, CageSize / 2, 0), new Vector3(CageSize - 0.3f));
        m.Use(Paint, Iron).Cylinder((0, CageSize - 0.2f, 0), (0, CageSize + 0.35f, 0), 1.3f, 0.9f, 12);
        m.Around(4, () =>
        {
            // The plated box is 3.7 wide, so its side lies at 1.85; a face of 1.86 keeps the
            // details 1 cm in front of it. The dark porthole ends at 1.88, Catch at 1.9 and the
            // bars begin at 1.92, so the light covers the dark disc yet stays behind the bars.
            const float face = CageSize / 2 - 0.14f;
            m.Use(Paint, Iron).Box((1.82f, CageSize / 2, 1.82f), (0.4f, CageSize, 0.4f), 0.06f)
                .Box((0, 0.18f, 1.83f), (3.3f, 0.36f, 0.32f), 0.04f)
                .Box((0, CageSize - 0.18f, 1.83f), (3.3f, 0.36f, 0.32f), 0.04f)
                .Torus((0, 2.1f, face), (0, 0, 1), 0.8f, 0.13f, 12, 4)
                .Tint(0x06140A).Cylinder((0, 2.1f, face), (0, 2.1f, face + 0.02f), 0.78f, sides: 12)
                .Tint(Dark)
                .At((-0.4f, 2.1f, face + 0.1f), () => m.Row(3, (0.4f, 0, 0), () => m.Box(default, (0.08f, 1.5f, 0.08f))))
                .Hazard((0, 0.6f, face + 0.005f), 3.2f, 0.3f)
                .Text("VZR-106", (0, 3.3f, face + 0.005f), 0.4f, 0xE8ECE8, fit: 2.4f);
        });
    });

    /// <summary>What shows in its portholes once it holds something.</summary>
    private static readonly Mesh Catch = MeshBuilder.Recipe("field cage light", m => m.Use(Paint, Field).Glow()
        .Around(4, () => m.Cylinder((0, 2.1f, 1.86f), (0, 2.1f, 1.9f), 0.72f, sides: 12)));

    /// <summary>
    /// The back lies at z = 0, against the wall, and the red knob reaches 0.23.
    /// </summary>
    private static readonly Mesh Plunger = MeshBuilder.Recipe("recontainment button", m => m
        .Use(Paint, Yellow).Box((0, 0, 0.05f), (0.6f, 0.7f, 0.1f), 0.02f).Hazard((0, -0.27f, 0.105f), 0.54f, 0.1f)
        .Use(Paint, Dark).Cylinder((0, 0.05f, 0.1f), (0, 0.05f, 0.15f), 0.2f, sides: 14)
        .Tint(0xE02818).Glow(0.6f).Cylinder((0, 0.05f, 0.15f), (0, 0.05f, 0.23f), 0.15f, 0.12f, sides: 14));

    /// <summary>
    /// Once isUP is set, the cage waits 0.6 s, climbs to 3.8 and settles at 3.6. The driven value
    /// climbs from 0 to 1, but the test for more than zero makes it a switch: the light is off at
    /// the very start and on right after.
    /// </summary>
    private static readonly AnimatorLayer Rise = new(new AnimatorState(new Clip("rise", 5)
        .Move("Cage", (0, 0), (0.6f, 0), (4.4f, 0, Lift + 0.2f, 0), (5, 0, Lift, 0))
        .Drive("Catch", static (light, lit) => light.Require<MeshRenderer>().Enabled = lit > 0, (0, 0), (0.3f, 1)))
    { When = static cage => cage.GetBool("isUP") });

    /// <summary>A press closes, a cry rings from the loudspeakers, and the magnets wind up until the cage slams.</summary>
    private static readonly SoundClip Luring = Synth.Clip("recontainment", 24, s =>
    {
        s.Rumble((120, 500, 2)).Tremolo(14, 0.5f).Swell(0.3f, 1.6f, 0.3f).Gain(0.5f);
        s.Click(1100, 0.04f).Repeat(4, 0.05f, fade: 0.7f).At(2);
        s.Thump(70, 0.4f).At(2);
        foreach (var (start, pitch, length) in ((float, float, float)[])[(2.2f, 430, 3), (6, 380, 2.4f),
            (9.6f, 320, 2.8f), (13.6f, 240, 2)])
        {
            // Pitch also sets the loudness: 430 gives a gain of 0.57 and 240 gives 0.32, so the
            // cries fade as they deepen. Each ends before the next starts, the first at 5.2 s and
            // the second at 6 s.
            s.Throat((pitch, pitch * 0.68f, length), (820, 560, length), 1250, roughness: 0.45f, seconds: length).Distort(2.5f)
                .Swell(0.12f, length * 0.4f, length * 0.5f).Gain(pitch / 750).At(start);
        }

        // The whine starts at 8 s and lasts 12.5 s, so it still sounds when the slam lands at 20
        // s; move the slam and the whine together.
        s.Tone((30, 190, 12), Wave.Saw, 12.5f).LowPass(600).Tremolo((2, 18, 12), 0.6f).Swell(11, 1, 0.2f).Gain(0.5f).At(8);
        s.Metal(75, 2).At(20);
        s.Thump(42, 1.2f).At(20);
        s.Mix().Reverb(2.2f, 0.35f);
    });

    public static Catalog AddChambers(this Catalog catalog) => catalog
        .AddMachine("Chamber of VZR-173", "room173", Seal)
        .AddMachine("Chamber of VZR-106", "room106", Recontainer);

    private static Entity Seal(RoomPlan room)
    {
        // The first matching place is taken, so a room without a "chamber_door" fails here.
        var doorway = room.Places("chamber_door")[0];
        return new Entity("Seal").With(doorway, new room173 { doorSpawn = doorway });
    }

    private static Entity Recontainer(RoomPlan room)
    {
        var machine = new room106 { boxAnim = new Animator(Rise), source = SoundSource.InSpace(90, Luring) };
        (machine.source.MinDistance, machine.source.Rolloff) = (12, Rolloff.Linear);
        // Places lie at floor height, and the trigger is 2 m tall, so raising its centre by one
        // metre makes it stand on the floor.
        var booth = room.Places("vzr106_sacrifice")[0].Position + Vector3.UnitY;

        // The root stays at the room's origin because the booth's collider is centred in room
        // coordinates. Catch hangs under Cage so that it rises with it, and starts disabled until
        // the clip lights it. The button's collider spans z 0.05 to 0.35 and so encloses the knob.
        return new Entity("Recontainer") { Layer = Layers.IgnoreRaycast }.With(
            machine,
            new BoxCollider { Center = booth, Size = new(1.6f, 2, 1.6f), IsTrigger = true },
            room.Places("vzr106_box")[0].With(machine.boxAnim, machine.source, new Entity("Cage").With(
                new MeshRenderer(Cage),
                new BoxCollider { Center = new(0, CageSize / 2, 0), Size = new(CageSize) },
                new Entity("Catch").With(new MeshRenderer(Catch) { Enabled = false }))),
            room.Places("vzr106_button")[0].With(new MeshRenderer(Plunger),
                new Entity("Button") { Layer = Layers.Items, Tag = "Interactable" }.At(0, 0, 0.2f).With(
                    new InteractableObject { onHighlightText = "Recontain VZR-106", onUse = machine.runContain },
                    new BoxCollider { Size = new(0.3f), IsTrigger = true, CastOnly = true })));
    }
}
