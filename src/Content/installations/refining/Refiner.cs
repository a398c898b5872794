/*
 * Builds the refining machine for room "914" from the places marked in the room's plan. Build
 * creates the rules object, hands it the recipes, sounds, clip and places, and hangs the moving
 * parts on the console. The dial and the key call back into that object, and its clip then turns
 * the key, wheels and pistons, which it finds by entity name. Meshes, clips and sounds are shared,
 * while the entities are made for each room.
 */
using static Undervault.Content.Interiors.Lightzone.ChamberProps;
using static Undervault.Content.Interiors.Furnishings.Props;

namespace Undervault.Content.Installations.Refining;

/// <summary>
/// The refining machine: a brass console with the knob and the key, between two boilers that work through a cycle.
/// </summary>
public static class Refiner
{
    /// <summary>
    /// Front is the plane just before the console's plates, whose faces lie at 0.605 and 0.615, so
    /// that lettering and controls at 0.62 are not sunk in them. BoilerX places boilers, wheels and
    /// pistons alike and keeps them in line.
    /// </summary>
    private const float Cycle = 15, Front = 0.62f, BoilerX = 1.95f;

    /// <summary>
    /// In the order of the knob's positions, with "1:1" in the middle. The dial is laid out around
    /// index 2, so another setting would need a new centre and angle.
    /// </summary>
    private static readonly string[] Settings = ["ROUGH", "COARSE", "1:1", "FINE", "VERY FINE"];
    private static readonly Vector3 Dial = new(0, 1.92f, Front), Keyhole = new(0, 1.2f, Front);

    /// <summary>
    /// Holds only what stands still. The knob, key, wheels and pistons are meshes of their own
    /// because their entities move.
    /// </summary>
    private static readonly Mesh Housing = MeshBuilder.Recipe("refiner", m =>
    {
        m.Use(Paint, 0x3A322C).Box((0, 0.15f, 0), (5.3f, 0.3f, 1.7f), 0.05f).Box((0, 1.55f, 0), (2.3f, 2.6f, 1.16f), 0.08f)
            .Use(Materials.Steel, Brass).Box((0, 2.88f, 0), (2.5f, 0.14f, 1.36f), 0.04f)
            .Box((0, 0.42f, 0), (2.5f, 0.24f, 1.36f), 0.04f)
            .Box((0, 1.8f, Front - 0.04f), (2.02f, 1.86f, 0.05f), 0.02f)
            .Use(Paint, 0xE8DCBC).Glow(0.25f).Box((0, 2.16f, Front - 0.02f), (1.9f, 1.02f, 0.03f))
            .Use(Paint, 0x241E1A).Box((0, 1.26f, Front - 0.02f), (1.9f, 0.66f, 0.03f))
            .Use(Materials.Steel, Copper).Torus(Keyhole, (0, 0, 1), 0.1f, 0.025f).Torus(Dial, (0, 0, 1), 0.2f, 0.02f, 18)
            .Text("WIND TO START", (0, 1.48f, Front), 0.085f, 0xE8DCBC, glow: 0.3f)
            .BothSides(() => Boiler(m));
        foreach (var (i, setting) in Settings.Index())
        {
            // Settings lie 45 degrees apart, from -90 to 90. "ROUGH" has a sine of -1 and lands at
            // x 0.64, level with the dial, and "1:1" lands 0.5 above it. The minus before the sine
            // makes the words follow the roll of their ticks, and the wider reach sideways leaves
            // room for the long ones.
            var (sin, cos) = MathF.SinCos((i - 2) * MathF.PI / 4);
            m.At(Dial, () => m.Use(Paint, 0x201810).Box((0, 0.31f, 0), (0.022f, 0.07f, 0.01f)), roll: (i - 2) * 45)
                .Text(setting, Dial + new Vector3(-sin * 0.64f, cos * 0.5f, 0.002f), 0.13f, 0x201810, fit: 0.52f);
        }
    });

    private static readonly Mesh Knob = MeshBuilder.Recipe("refiner knob", m => m
        .Use(Materials.Steel, Brass).Cylinder(default, (0, 0, 0.07f), 0.16f, 0.14f, 16)
        .Use(Materials.Plastic, 0x9A2018)
        .Extrude(0.03f, 0.14f, [(-0.045f, -0.14f), (-0.04f, 0.1f), (0, 0.28f), (0.04f, 0.1f), (0.045f, -0.14f)], 0.01f));

    private static readonly Mesh Key = MeshBuilder.Recipe("refiner key", m => m
        .Use(Materials.Steel, 0xE0C068).Cylinder(default, (0, 0, 0.2f), 0.03f)
        .BothSides(() => m.Torus((0.1f, 0, 0.18f), (0, 0, 1), 0.075f, 0.024f)));

    private static readonly Mesh Wheel = MeshBuilder.Recipe("refiner wheel", m => Gear(m.Use(Materials.Steel, Brass), 0.5f));

    private static readonly Mesh Piston = MeshBuilder.Recipe("refiner piston", m => m
        .Use(Materials.Steel, Pale).Cylinder((0, -0.5f, 0), (0, 0.3f, 0), 0.07f).Tint(Brass).Sphere((0, 0.36f, 0), 0.14f));

    /// <summary>
    /// The key winds one and a half turns in 1.2 seconds, then unwinds evenly to the end. The
    /// wheels make 2880 degrees, eight whole turns in opposite senses, so they finish in the pose
    /// they started from and the next run begins without a jump. The pistons' stroke counts differ
    /// to keep them out of step.
    /// </summary>
    private static readonly Clip Work = new Clip("work", Cycle)
        .Turn("Key", (0, 0), (1.2f, 0, 0, 540), (Cycle, 0, Ease.Linear))
        .Turn("Wheel1", (1, 0), (Cycle, 0, 0, 2880)).Turn("Wheel-1", (1, 0), (Cycle, 0, 0, -2880))
        .Move("Piston1", time => Stroke(time, 16)).Move("Piston-1", time => Stroke(time, 19));

    private static readonly SoundClip Click = Synth.Clip("refiner_knob", 0.5f, peak: 0.45f, recipe: s =>
    {
        s.Click(1900, 0.015f).Repeat(3, 0.035f).Gain(0.5f);
        s.Metal(430, 0.2f).At(0.1f);
        s.Thump(130, 0.08f).At(0.1f);
    });

    // The key is wound, the works run up, something is crushed at the seventh second, and a bell ends it.
    private static readonly SoundClip Working = Synth.Clip("refiner_work", 16, peak: 0.75f, recipe: s =>
    {
        // Fourteen clicks at 0.085 seconds last 1.19, as long as the key takes to wind in the
        // clip.
        s.Click(2100, 0.02f).Repeat(14, 0.085f).Gain(0.6f);
        s.Rumble(210).Tremolo(5.5f, 0.6f).Swell(2.5f, 8, 3).Gain(0.7f).At(1);
        // The pitch climbs from 45 to 120 at its seventh second and is back at 45 at its
        // fourteenth.
        s.Tone(new Curve(time => 45 + 75 * MathF.Sin(time / 14 * MathF.PI)), Wave.Saw).LowPass(600)
            .Swell(2, 9, 3).Gain(0.22f).At(1);
        s.Metal(310, 0.2f).Repeat(32, 0.36f).Swell(2, 7, 2.5f).Gain(0.35f).At(1.8f);
        s.Click(1300, 0.02f).Repeat(100, 0.12f).Swell(2, 7, 3).Gain(0.22f).At(1.5f);
        s.Noise().HighPass(2800).Swell(0.04f, 0.2f, 0.7f).Repeat(4, 2.9f).Gain(0.25f).At(3.6f);
        s.Thump(50, 0.6f).Gain(1.3f).At(7);
        s.Metal(120, 1.3f).Gain(0.7f).At(7);
        // The bell starts about a second before the cycle ends. The sound is a second longer than
        // the cycle, which leaves room for it to ring out.
        s.Ring(1320, 1.4f, 1, 2.76f, 5.4f).Gain(0.5f).At(13.9f);
        s.Mix().Reverb(1, 0.25f);
    });

    public static Catalog AddRefiner(this Catalog catalog) => catalog.AddMachine("Refiner", "914", Build);

    private static Entity Build(RoomPlan room)
    {
        // A plan without either place fails here, before anything is built.
        var (body, intake) = (room.Places("refiner")[0], room.Places("refiner_intake")[0]);
        // The rules get these places as ordered lists: the intake's doors before the output's, and
        // the intake itself at index 0 before the outputs.
        var machine = new room914
        {
            spawnpoints = [.. room.Places("refiner_intake_door"), .. room.Places("refiner_output_door")],
            plyPoints = [intake, .. room.Places("refiner_output")],
            receipts = Recipes.All,
            startWork = Working,
            source = SoundSource.InSpace(40),
            works = new ClipPlayer(Work),
            knob = new Entity("Knob").With(SoundSource.InSpace(14, Click), new MeshRenderer(Knob)),
        };
        // The dial is marked client-side and calls the client's method, while the key is not
        // marked and calls the server's. Keep each flag with its method.
        body.With(
            new MeshRenderer(Housing),
            machine.works,
            new BoxCollider { Center = new(0, 1.45f, -0.15f), Size = new(5.2f, 2.9f, 1.4f) },
            new Entity("Works").At(0, 2, 0).With(machine.source),
            Control("Dial", Dial, new()
            {
                clientSide = true, onHighlightText = "Turn the knob",
                onUse = (_, _) => machine.clientUseKnob()
            })
                .With(new Entity("Mount").At(0, 0, 0, 180).With(machine.knob)),
            Control("Key", Keyhole, new() { onHighlightText = "Start the machine", onUse = (_, _) => machine.serverUseKey() })
                .With(new MeshRenderer(Key)));
        // The side is part of the name, giving "Wheel1" and "Wheel-1", which the clip's tracks
        // must match.
        foreach (var side in (int[])[1, -1])
        {
            body.With(
                new Entity($"Wheel{side}").At(side * BoilerX, 1.4f, Front).With(new MeshRenderer(Wheel)),
                new Entity($"Piston{side}").At(side * BoilerX, 2.75f, 0).With(new MeshRenderer(Piston)));
        }

        // The root holds the doors and standing places directly, so the intake's local position
        // can serve as the trigger's centre. The trigger spans 3.2 by 3.2 around the intake and
        // from 0.1 below its floor to 3.5 above.
        return new Entity("Refiner") { Layer = Layers.IgnoreRaycast }.With(machine.spawnpoints).With(machine.plyPoints).With(
            machine,
            new BoxCollider
            {
                Center = intake.LocalPosition + Vector3.UnitY * 1.7f, Size = new(3.2f, 3.6f, 3.2f), IsTrigger = true,
                CastOnly = true
            },
            body);
    }

    /// <summary>
    /// The box begins at the panel and reaches 0.2 outwards, the length of the key's shaft. Dial
    /// and keyhole are 0.72 apart, so boxes 0.3 high do not overlap.
    /// </summary>
    private static Entity Control(string name, Vector3 at, InteractableObject use) =>
        new Entity(name) { Layer = Layers.Items, Tag = "Interactable" }.At(at)
            .With(use,
                new BoxCollider { Center = new(0, 0, 0.1f), Size = new(0.3f, 0.3f, 0.2f), IsTrigger = true, CastOnly = true });

    /// <summary>
    /// Draws the +x boiler and gauge only, as the housing mirrors them. The gauge's rim, face and
    /// needle each stand 0.005 or more before the last, or the lower one would hide the next.
    /// </summary>
    private static void Boiler(MeshBuilder m) => m
        .Use(Materials.Steel, Copper)
        .Lathe((BoilerX, 0.3f, 0), [(0.6f, 0), (0.6f, 1.9f), (0.48f, 2.2f), (0.2f, 2.36f), (0.14f, 2.5f)], 16)
        .Pipe(0.11f, [(BoilerX, 2.3f, 0), (0.7f, 2.3f, 0), (0.7f, 3.3f, 0), (0.7f, 3.3f, -1.5f)], 0.25f)
        .Pipe(0.08f, [(BoilerX, 0.75f, 0.25f), (1, 0.75f, 0.25f)])
        .Tint(Brass).Row(3, (0, 0.82f, 0), () => m.Cylinder((BoilerX, 0.42f, 0), (BoilerX, 0.52f, 0), 0.625f, sides: 16))
        .Cylinder((0.62f, 1.28f, Front - 0.01f), (0.62f, 1.28f, Front + 0.04f), 0.17f, sides: 14)
        .Use(Paint, 0xE8DCBC).Glow(0.4f).Cylinder((0.62f, 1.28f, Front), (0.62f, 1.28f, Front + 0.045f), 0.14f, sides: 14)
        .Use(Paint, Red).Beam((0.62f, 1.28f, Front + 0.05f), (0.69f, 1.37f, Front + 0.05f), 0.012f, 0.012f);

    /// <summary>
    /// A rise between 0 and 0.4. The strokes must be a whole number, so that the cosine is 1 at
    /// both ends and the piston comes to rest where it began. When the eased time is a half, 16
    /// strokes make 8 full turns and a rise of 0, while 19 make 9.5 and the full 0.4.
    /// </summary>
    private static Vector3 Stroke(float time, int strokes) =>
        Vector3.UnitY * 0.2f * (1 - MathF.Cos(Maths.Smooth(time / Cycle) * strokes * MathF.Tau));
}
