/*
 * Builds the steel lockers: a fixture for each kind of loot, and a plain template whose places are
 * named for another to fill. Meshes are made once per kind and shared, while Build creates the
 * Locker, its loot places, lamps, colliders and two hinged doors anew for each cabinet. Using a
 * door calls the Locker, which holds the clips and sounds. The clips turn the hinges by their
 * names, "Left" and "Right", so those must agree with Build.
 */
using Undervault.Content.Installations.Doorways;
using static Undervault.Content.Interiors.Furnishings.Props;

namespace Undervault.Content.Installations.Lockers;

/// <summary>A steel cabinet with two glazed doors, three shelves of loot and one of ammunition, at every locker marker.</summary>
public static class LockerCabinets
{
    /// <summary>
    /// The origin is the middle of the back at floor level, with the doors towards +z. Mesh,
    /// colliders and loot places are all measured from these, so they move together when one is
    /// changed.
    /// </summary>
    private const float Width = 1.8f, Height = 2.75f, Depth = 0.62f, Sheet = 0.05f;
    /// <summary>
    /// The doors reach from 0.3 to 2.35, where the head begins. A leaf is 0.89 wide, 0.01 short of
    /// half the cabinet, so the two leave a crack of 0.02 and do not touch.
    /// </summary>
    private const float DoorFoot = 0.3f, DoorHeight = 2.05f, Leaf = Width / 2 - 0.01f, Swing = 112;
    private const float AmmoShelf = 0.36f;

    /// <summary>The doors' colliders close the crack between them, or loot could be taken through it.</summary>
    private const float Overlap = 0.04f;

    /// <summary>
    /// Heights of the shelves' upper faces, lowest first. Loot stands 0.01 above them, and the
    /// plain locker numbers its places in this order.
    /// </summary>
    private static readonly float[] Shelves = [0.85f, 1.3f, 1.75f];
    private static readonly Mesh LockedLamp = Lamp(0xFF3820, "LOCKED"), UnlockedLamp = Lamp(0x48F070, "UNLOCKED");

    /// <summary>
    /// The right door follows the left by 0.1 seconds when opening and leads it by as much when
    /// closing. Each closing track starts at the angle where the opening one ends, or the doors
    /// would jump.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        new Clip(Locker.OpenClip, 0.8f)
            .Turn("Left", (0, 0), (0.7f, 0, Swing, 0, Ease.Out)).Turn("Right", (0.1f, 0), (0.8f, 0, -Swing, 0, Ease.Out)),
        new Clip(Locker.CloseClip, 0.7f)
            .Turn("Left", (0.1f, 0, Swing, 0), (0.7f, 0, Ease.In)).Turn("Right", (0, 0, -Swing, 0), (0.6f, 0, Ease.In)),
    ];

    private static readonly SoundClip Opening = Synth.Clip("locker_open", 1.3f, peak: 0.45f, recipe: s =>
    {
        s.Metal(520, 0.18f).Repeat(2, 0.1f, 0.7f);
        s.Tone(Curve.Wobble((760, 1050, 0.5f), 0.04f, 21), Wave.Saw).BandPass(1700, 5).Swell(0.12f, 0.25f, 0.2f).Gain(0.25f)
            .At(0.12f);
        s.Mix().Reverb(0.5f, 0.2f);
    });

    /// <summary>
    /// The creak comes first, then two knocks at 0.6 and 0.7 seconds, when the right door and then
    /// the left one reach the frame in the closing clip. Retime them together.
    /// </summary>
    private static readonly SoundClip Closing = Synth.Clip("locker_close", 1.6f, peak: 0.6f, recipe: s =>
    {
        s.Tone(Curve.Wobble((980, 720, 0.5f), 0.04f, 19), Wave.Saw).BandPass(1600, 5).Swell(0.2f, 0.2f, 0.15f).Gain(0.15f);
        s.Thump(110, 0.16f).Repeat(2, 0.1f).At(0.6f);
        s.Metal(230, 0.45f).Repeat(2, 0.1f).Gain(0.6f).At(0.6f);
        s.Mix().Reverb(0.5f, 0.2f);
    });

    /// <summary>
    /// The doors' own acceptance sound leads, and the latch falls 0.24 seconds later.
    /// </summary>
    private static readonly SoundClip Unlocking = Synth.Clip("locker_unlock", 0.8f, peak: 0.4f, recipe: s =>
    {
        s.Sample(DoorSounds.Accepted).Normalize(0.6f);
        s.Thump(150, 0.08f).At(0.24f);
        s.Metal(640, 0.2f).Gain(0.6f).At(0.24f);
    });

    public static Catalog AddLockers(this Catalog catalog)
    {
        foreach (var kind in LockerLoot.All)
        {
            var cabinet = MeshBuilder.Recipe("locker", m => Cabinet(m, kind));
            var door = MeshBuilder.Recipe("locker door", m => Door(m, kind));
            var name = $"Locker ({kind.Name})";
            // The template is looked up inside the builder, so the search waits until a cabinet is
            // built and does not run before the name is registered. The marker's name must equal
            // the kind's exactly, or this fixture passes it over.
            catalog.AddFixture(name, marker => marker.Kind == MarkerKind.Locker && marker.Name == kind.Name,
                () => Build(kind, cabinet, door, catalog.Find<Template>(name)));
        }

        return catalog;
    }

    /// <summary>A cabinet for all with a shelf to each of its places "1" to "3", which whoever places it fills.</summary>
    public static Catalog AddPlainLocker(this Catalog catalog, string name)
    {
        // Borrows the paint, title and clearance of the first kind, but with no items of its own
        // and one place on each of the three shelves.
        var kind = LockerLoot.All[0] with { PerShelf = 1, Items = [] };
        var (cabinet, door) =
            (MeshBuilder.Recipe("locker", m => Cabinet(m, kind)), MeshBuilder.Recipe("locker door", m => Door(m, kind)));
        return catalog.AddTemplate(name, () =>
        {
            var locker = Build(kind, cabinet, door, catalog.Find<Template>(name));
            var places = locker.Require<Locker>().spawnpoints;
            // Build calls every place "Loot", so they are renamed here by index: "1" is at height
            // 0.86, "2" at 1.31 and "3" at 1.76.
            for (var i = 0; i < places.Length; i++)
                places[i].Name = $"{i + 1}";
            return locker;
        });
    }

    private static Entity Build(LockerLoot kind, Mesh cabinet, Mesh door, Template? template)
    {
        // Made before the entity because the doors' handlers call it. The loot places and lamps it
        // lists are the same entities that are attached below. Two to a shelf gives six places at
        // x -0.42 and 0.42, and one gives three in the middle, turned differently. The locked lamp
        // starts active and the unlocked one hidden, as both occupy the same spot.
        var locker = new Locker
        {
            animation = new ClipPlayer(Clips),
            openSound = Opening,
            closeSound = Closing,
            unlockClip = Unlocking,
            PrefabLocker = template,
            keyData = kind.Needs.ToKeyData(),
            items = kind.Items,
            spawnpoints =
            [
                .. from height in Shelves
                   from x in kind.PerShelf == 1 ? [0] : (float[])[-0.42f, 0.42f]
                   select new Entity("Loot").At(x, height + 0.01f, Depth * 0.56f, yaw: kind.PerShelf == 1 ? 90 : 150),
            ],
            KeyStatus =
            [
                new Entity("Locked").With(new MeshRenderer(LockedLamp)),
                new Entity("Unlocked") { Active = false }.With(new MeshRenderer(UnlockedLamp)),
            ],
        };
        return new Entity("Locker")
            .With(locker, locker.animation, new MeshRenderer(cabinet), Hinge("Left", 1), Hinge("Right", -1))
            .With(new Entity("Lock").At(0, 1.5f, Depth).With(SoundSource.InSpace(18)))
            .With(Plates().Select(plate => new BoxCollider { Center = plate.Center, Size = plate.Size }))
            .With(locker.spawnpoints).With(locker.KeyStatus)
            .With(Enumerable.Range(1, Locker.AmmoLayouts).Select(AmmoLayout));

        // The pivot sits on the cabinet's edge and the leaf hangs half its width inwards, so
        // turning the pivot swings the door about that edge. The single door mesh has its hinge on
        // +x, hence the scale of -1 for the other side. The leaf's centre is 0.455 from the middle
        // and its collider 0.93 wide, so each collider reaches 0.01 past the middle and the pair
        // overlap by 0.02.
        Entity Hinge(string name, int side) => new Entity(name)
            .At(side * Width / 2, DoorFoot + DoorHeight / 2, Depth + Sheet / 2)
            .With(new Entity("Leaf") { Tag = "Interactable", LocalScale = new(side, 1, 1) }.At(-side * Leaf / 2, 0, 0).With(
                new MeshRenderer(door),
                new BoxCollider { Size = new(Leaf + Overlap, DoorHeight, Sheet) },
                new InteractableObject { clientSide = true, onUse = (_, _) => locker.Use() }));
    }

    /// <summary>
    /// Two boxes, one behind the other, at an x and a slight turn that depend on the number: layout
    /// 1 is at -0.6 with a yaw of -6, and layout 4 at 0.6 with a yaw of 6.
    /// </summary>
    private static Entity AmmoLayout(int number) => new Entity($"ammospawn{number}").With(
        ((float[])[0.18f, 0.44f])
            .Select(z => new Entity("Box").At((number - 2.5f) * 0.4f, AmmoShelf + 0.12f, z, yaw: number * 4 - 10)));

    /// <summary>The plinth, the head, the back, the sides and the shelves.</summary>
    private static IEnumerable<Bounds> Plates() =>
    [
        new(new(-Width / 2, 0, 0), new(Width / 2, AmmoShelf, Depth)),
        new(new(-Width / 2, DoorFoot + DoorHeight, 0), new(Width / 2, Height, Depth + Sheet)),
        new(new(-Width / 2, AmmoShelf, 0), new(Width / 2, DoorFoot + DoorHeight, Sheet)),
        .. ((int[])[-1, 1]).Select(side =>
            Bounds.Around(new(side * Width / 2, Height / 2, Depth / 2), new(Sheet, Height + 0.02f, Depth + 0.02f))),
        .. Shelves.Select(top => new Bounds(new(-Width / 2, top - 0.03f, Sheet), new(Width / 2, top, Depth - 0.03f))),
    ];

    /// <summary>
    /// Draws the same plates that Build turns into colliders, so what is seen and what is solid
    /// agree.
    /// </summary>
    private static void Cabinet(MeshBuilder m, LockerLoot kind)
    {
        foreach (var plate in Plates())
        {
            // Shelves are told apart by thickness alone: theirs is 0.03, below the sheet's 0.05,
            // and the next thinnest plate in height is the plinth at 0.36. A shelf made 0.05 thick
            // would take the kind's paint and rounded edges.
            var isShelf = plate.Size.Y < Sheet;
            m.Use(Paint, isShelf ? Pale : kind.Paint).Block(plate.Min, plate.Max, isShelf ? 0 : 0.012f);
        }

        m.Use(Paint, 0x59626A).Box((0, DoorFoot + DoorHeight / 2, Sheet), (Width - Sheet, DoorHeight, 0.01f))
            .Tint(Dark).Box((0, 0.11f, Depth), (Width - Sheet, 0.22f, 0.02f))
            .Box((0, 2.55f, Depth + Sheet), (Width - 0.14f, 0.3f, 0.012f))
            .Tint(0xE8F4FF).Glow().Box((0, DoorFoot + DoorHeight - 0.02f, Depth * 0.6f), (Width * 0.7f, 0.03f, 0.06f))
            .Text(kind.Title, (0.3f, 2.61f, Depth + Sheet + 0.012f), 0.15f, Pale, glow: 0.5f, fit: 0.95f)
            .Text(kind.Notice, (0.3f, 2.47f, Depth + Sheet + 0.012f), 0.09f, Yellow, glow: 0.5f, fit: 0.95f);
    }

    // Its hinge is on +x.
    private static void Door(MeshBuilder m, LockerLoot kind) => m
        .Use(Paint, kind.Paint).BothSides(() => m.Box((Leaf / 2 - 0.045f, 0, 0), (0.09f, DoorHeight, Sheet), 0.01f))
        .Box((0, DoorHeight / 2 - 0.06f, 0), (Leaf - 0.1f, 0.12f, Sheet * 0.8f))
        .Box((0, 0.22f - DoorHeight / 2, 0), (Leaf - 0.1f, 0.44f, Sheet * 0.8f))
        .Tint(Dark).Row(4, (0, 0.07f, 0), () => m.Box((0, 0.11f - DoorHeight / 2, 0), (0.5f, 0.025f, Sheet)))
        .Use(Materials.Steel, Pale)
        .Pipe(0.013f, [(-0.4f, -0.05f, 0), (-0.4f, -0.05f, 0.075f), (-0.4f, 0.3f, 0.075f), (-0.4f, 0.3f, 0)], 0.03f, 6)
        .Use(Materials.Glass).Box((0, 0.16f, 0), (Leaf - 0.16f, DoorHeight - 0.55f, 0.008f), hide: ~(Faces.Front | Faces.Back));

    /// <summary>
    /// Both lamps share one place on the head, beside the title. The lamp's face is at 0.02 beyond
    /// the door sheet and the word 0.004 in front of that, so the word is not buried in the
    /// plastic.
    /// </summary>
    private static Mesh Lamp(int rgb, string word) => MeshBuilder.Recipe(word, m => m
        .Use(Materials.Plastic, rgb).Glow().Box((-0.53f, 2.55f, Depth + Sheet + 0.01f), (0.5f, 0.18f, 0.02f), 0.006f)
        .Text(word, (-0.53f, 2.55f, Depth + Sheet + 0.024f), 0.11f, 0x101010, fit: 0.44f));
}
