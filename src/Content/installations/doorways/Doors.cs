/*
 * Builds the entity trees for sliding doors, gates and elevator cabins and registers them as
 * templates. Each door template pairs a name with a DoorStyle, and Build turns that style into a
 * root with two leaves, two buttons, trigger volumes, a motor sound and perhaps a frame. The clips
 * come from the style and move the leaves by entity name, so the names given in Build have to
 * match those in DoorStyle. Static fields are set in the order they are written, so the styles
 * must stay above the templates that take them.
 */
namespace Undervault.Content.Installations.Doorways;

/// <summary>The templates of doors, gates and elevator cabins.</summary>
public static class Doors
{
    private static readonly DoorStyle LightStyle =
        new(Kit.DoorWidth, Kit.DoorHeight, 0.16f, 1.1f, DoorModels.LightLeaf, DoorModels.Frame)
        { Opening = DoorSounds.LightOpen, Closing = DoorSounds.LightClose };

    private static readonly DoorStyle HeavyStyle =
        new(Kit.DoorWidth, Kit.DoorHeight, 0.22f, 1.25f, DoorModels.HeavyLeaf, DoorModels.HeavyFrame)
        { Opening = DoorSounds.HeavyOpen, Closing = DoorSounds.HeavyClose };

    /// <summary>
    /// Gate and FramelessGate share these measures. A "with" copy also carries along any clips the
    /// style has already made, which works here because only Leaf and Frame are changed and the
    /// clips depend on neither.
    /// </summary>
    private static readonly DoorStyle GateStyle =
        new(Kit.GateWidth, Kit.GateHeight, 0.28f, 3, DoorModels.GateLeaf, DoorModels.GateFrame)
        { Opening = DoorSounds.Gate, Closing = DoorSounds.Gate, IsGate = true };

    public static Template Light { get; } = Make("LightDoor", LightStyle);
    public static Template Heavy { get; } = Make("HeavyDoor", HeavyStyle);
    public static Template Gate { get; } = Make("Gate", GateStyle);
    public static Template FramelessGate { get; } = Make("FramelessGate", GateStyle with { Frame = null });
    public static Template CabinDoor { get; } = Make("CabinDoor", LightStyle with { Leaf = DoorModels.CabinLeaf });
    public static Template Cabin { get; } = new("Cabin", BuildCabin);

    public static Catalog AddDoors(this Catalog catalog)
    {
        // What Add returns is dropped inside the loop, so this counts on Add changing the catalog
        // in place. Each pass has its own template variable, so each lambda hands back its own
        // template.
        foreach (var template in (Template[])[Light, Heavy, Gate, FramelessGate, CabinDoor, Cabin])
            catalog.Add(template.Name, () => template);
        return catalog.Add("doorBreak", () => DoorSounds.Break).Add("elevatorBeep", () => DoorSounds.Accepted);
    }

    /// <summary>
    /// Hands out the same template objects that AddDoors registers, under the field names that the
    /// spawner uses.
    /// </summary>
    public static DoorSpawner Spawner() => new()
    {
        Door1 = Light,
        Door2 = Heavy,
        contDoor = Gate,
        contDoorNoFrame = FramelessGate,
        Elevator = Cabin,
        elevatorDoor = CabinDoor,
    };

    /// <summary>A button looks into the wall that it hangs on.</summary>
    public static Entity Button(string name, Mesh looks) => new Entity(name) { Layer = Layers.Items, Tag = "Interactable" }.With(
        new MeshRenderer(looks),
        new BoxCollider { Center = new(0, 0, -0.12f), Size = new(0.3f, 0.45f, 0.16f), IsTrigger = true, CastOnly = true });

    /// <summary>
    /// The style is only captured here; the tree is made when the template calls Build.
    /// </summary>
    private static Template Make(string name, DoorStyle style) => new(name, () => Build(style));

    private static Entity Build(DoorStyle style)
    {
        // Made before the tree, because the tree places its player and its sound source on child
        // entities and both buttons point back to it.
        var door = new DoorScript
        {
            anim = new ClipPlayer(style.Clips),
            source = SoundSource.InSpace(style.IsGate ? 40 : 26),
            openDoor = style.Opening,
            closeDoor = style.Closing,
            success = DoorSounds.Accepted,
            failed = DoorSounds.Refused,
            keyCardMesh = DoorModels.CardReader,
            bigDoor = style.IsGate,
        };
        // The clip player sits on the parent of the leaves, which it finds by name. Both leaves
        // use one mesh drawn to the right of the middle, so the second is turned by 180 degrees to
        // fill the left half.
        var root = new Entity("Door") { Layer = Layers.IgnoreRaycast, Tag = "DOOR" }.With(
            door,
            Volume(depth: 1, castOnly: true),
            new Entity("Model").With(door.anim, Leaf("Door01", yaw: 0), Leaf("Door02", yaw: 180)),
            new Entity("079Trigger") { Layer = Layers.IgnoreRaycast }.With(Volume(depth: 0.6f, castOnly: false)),
            new Entity("Motor").At(0, 2, 0).With(door.source),
            WallButton("Button1", side: 1),
            WallButton("Button2", side: -1));
        return style.Frame is null
            ? root
            : root.With(new Entity(style.IsGate ? "ContDoorFrame" : "Frame").With(new MeshRenderer(style.Frame)));

        BoxCollider Volume(float depth, bool castOnly) => new()
        {
            Center = new(0, style.Height / 2, 0),
            Size = new(style.Width, style.Height, depth),
            IsTrigger = true,
            CastOnly = castOnly,
        };

        // The collider spans x from 0 to half the width: its centre is at Width / 4 and its size
        // is Width / 2. The yaw turns it along with the mesh.
        Entity Leaf(string name, float yaw) => new Entity(name).At(0, 0, 0, yaw).With(
            new MeshRenderer(style.Leaf),
            new BoxCollider
            {
                Center = new(style.Width / 4, style.Height / 2, 0),
                Size = new(style.Width / 2, style.Height, style.Thickness),
            });

        // To the right of whoever faces the door, a little proud of the wall until the door has felt for it.
        Entity WallButton(string name, int side) => Button(name, DoorModels.PushButton)
            .At(-side * (style.Width / 2 + 0.56f), 1.8f, side * (Kit.WallDepth / 2 + 0.02f), yaw: side > 0 ? 180 : 0)
            .With(new InteractableObjectDoorButton { ds = door });
    }

    // Its walls and its lamp are the room's.
    private static Entity BuildCabin()
    {
        // Serves as the teleport point, carries the ride sound and gives the root's trigger box
        // its centre, so moving it shifts all three.
        var middle = new Entity("Middle").At(0, Kit.CabinHeight / 2, 0);
        var source = middle.Add(SoundSource.InSpace(14, DoorSounds.Ride));
        // SpawnDoor stands half a cabin plus half a wall from the centre, which puts the door in
        // the middle of the wall's depth.
        return new Entity("Cabin") { Layer = Layers.IgnoreRaycast }.With(
            new Elevator { teleportPoint = middle, source = source, bell = DoorSounds.Bell },
            new BoxCollider
            {
                Center = middle.LocalPosition,
                Size = new(Kit.Cabin, Kit.CabinHeight, Kit.Cabin), IsTrigger = true
            },
            middle,
            new Entity("SpawnDoor").At(0, 0, (Kit.Cabin + Kit.WallDepth) / 2));
    }
}
