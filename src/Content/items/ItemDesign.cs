namespace Undervault.Content.Items;

/// <summary>
/// One description of an item, from which its floor, hand and first-person models and its icon are made.
/// Model it at its true size in metres: the middle of the grip at the origin, its top along +y, its front or muzzle along +z.
/// <code>
/// catalog.AddItem(icon: "item_fraggrenade", new ItemDesign(FragGrenade.Look, m => m.Sphere(default, 0.04f))
/// {
///     Parts = [new("Pin", (0, 0.05f, 0), m => m.Torus(default, (1, 0, 0), 0.012f, 0.002f))],
///     Clips = [ItemDesign.Draw("deploy"), new Clip("pullpin", 0.8f).Move("Pin", (0, 0), (0.8f, -0.2f, 0, 0))],
/// });
/// </code>
/// </summary>
public sealed class ItemDesign(HandItemLook look, Action<MeshBuilder> shape)
{
    /// <summary>In the first-person model: the item with the hands on it. Clips move this to draw, kick or swing it.</summary>
    public const string Held = "Item";

    private readonly Mesh mesh = MeshBuilder.Recipe(look.Model, shape, finestFromAfar: 0.034f);
    private Lazy<Bounds>? bounds;

    public HandItemLook Look => look;

    /// <summary>Pieces that clips move, and named points for whatever else is fitted to it.</summary>
    public IReadOnlyList<ItemPart> Parts { get; init; } = [];

    /// <summary>The first-person clips. The first one plays when the item is drawn.</summary>
    public IReadOnlyList<Clip> Clips { get; init; } = [Draw()];

    /// <summary>Where the grip is before the holder's eye.</summary>
    public Spot InView { get; init; } = new((0.19f, -0.19f, 0.42f));

    /// <summary>Puts the first-person hands on the item, or on one of its parts.</summary>
    public Action<FirstPersonHands, Entity> Hands { get; init; } = (hands, item) =>
        hands.Right(item, default, default, Grip.Handle);

    /// <summary>Gives the hands their bones only. A firearm fits their skin when it is picked up.</summary>
    public bool BareBones { get; init; }

    /// <summary>How it is turned on the floor, by right angles: on its side, unless said otherwise.</summary>
    public Xyz FloorTurn { get; init; } = (0, 0, 90);

    /// <summary>The world is built for people larger than life; very small things need more yet, to be found.</summary>
    public float FloorScale { get; init; } = HumanRig.Size;

    /// <summary>For its icon it is seen along +z, after being turned by a yaw, a pitch and a roll, in that order.</summary>
    public (float Yaw, float Pitch, float Roll) IconTurn { get; init; } = (78, -12, 20);

    /// <summary>Adds components to the root of each world model, such as its sounds.</summary>
    public Action<Entity>? FinishWorldModel { get; init; }

    public Action<Entity>? FinishViewModel { get; init; }

    /// <summary>Brings it up from below the view.</summary>
    public static Clip Draw(string name = "draw", float seconds = 0.45f) => new Clip(name, seconds)
        .Move(Held, (0, 0.04f, -0.3f, -0.1f), (seconds, 0, 0, 0, Ease.Out))
        .Turn(Held, (0, 50, 10, -20), (seconds, 0, 0, 0, Ease.Overshoot));

    /// <summary>The bare item at its true size, for a shelf or a bench.</summary>
    public Entity Body() => new Entity("Body").With(new MeshRenderer(mesh)).With(Parts.Select(part => part.Build()));

    public Entity WorldModel()
    {
        var body = Body();
        var model = new Entity(look.Model).With(HumanBodies.InFist(body, look.Offset, look.Rotation, look.Size), Describe(body));
        FinishWorldModel?.Invoke(model);
        return model;
    }

    public Entity ViewModel()
    {
        // The game moves and scales the model's root; this undoes that, so that everything below is in metres from the eye.
        var metres = new Entity("Metres") { LocalPosition = -look.ViewOrigin, LocalScale = Vector3.One / look.ViewSize };
        var hands = new FirstPersonHands(metres);
        var body = Body();
        Hands(hands, metres.Add(InView.Entity(Held).With(body)));

        var model = new Entity(look.ViewModel).With(metres, new ClipPlayer(Clips), Describe(body));
        if (!BareBones)
            model.Add(hands.Skin());
        FinishViewModel?.Invoke(model);
        return model;
    }

    /// <param name="material">Stands in for the first material of the shape.</param>
    public Sprite Icon(string name, Material? material = null) => new(ItemIcon.Of(name, () =>
    {
        var turn = Matrix4x4.CreateFromQuaternion(
            Quaternion.FromEuler(0, 0, IconTurn.Roll) * Quaternion.FromEuler(IconTurn.Pitch, 0,
                0) * Quaternion.FromYaw(IconTurn.Yaw));
        return Pieces().Select((piece, i) =>
            (i == 0 && material is not null ? piece.Part with { Material = material } : piece.Part, piece.Frame * turn));
    }));

    private ItemModel Describe(Entity body) => new()
    {
        Body = body,
        Bounds = (bounds ??= new(Measure)).Value,
        FloorRotation = Quaternion.FromEuler(FloorTurn),
        FloorScale = FloorScale,
    };

    private IEnumerable<(MeshPart Part, Matrix4x4 Frame)> Pieces() =>
        from shown in Body().AllInTree<MeshRenderer>()
        where shown.Entity.Active
        from part in shown.Mesh.Build()
        select (part, shown.Entity.LocalToWorld);

    private Bounds Measure() => Pieces()
        .SelectMany(piece => piece.Part.Vertices, (piece, vertex) => Vector3.Transform(vertex.Position, piece.Frame))
        .Aggregate(Bounds.Empty, (all, point) => all.Including(point));
}
