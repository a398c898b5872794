/*
 * Makes the two grenades from one shared Design, which puts the same fuse, lever and pin on
 * whatever body it is given. The first-person Clips are shared as well and follow the steps of
 * HandGrenade: deploy, pull the pin, throw. Thrown builds the separate object that flies, from the
 * same model with its pin hidden. The vectors must stay above Clips, and Clips above Frag and
 * Flash, because static fields are initialised in textual order.
 */
using static Undervault.Content.Bodies.Hands.FirstPersonHands;
using static Undervault.Content.Items.ItemDesign;
using static Undervault.Content.Modelling.Materials;

namespace Undervault.Content.Items;

/// <summary>The two grenades, in the hand and thrown.</summary>
public static class GrenadeDesigns
{
    private const string Pin = "Pin";
    private const float Top = 0.075f, PinTime = HandGrenade.PinTime;

    /// <summary>
    /// Design rests the left hand at its grip point minus HandToPin, and the clip adds HandToPin
    /// back, so the two cancel and the hand arrives at the pin whatever the value. Pull is then
    /// added to the hand and given to the pin alike, which keeps them together.
    /// </summary>
    private static readonly Vector3 HandToPin = new(0.2f, 0.36f, 0.1f), Pull = new(-0.12f, -0.02f, -0.02f);
    /// <summary>
    /// Measured from the resting place, like Pull, and not from where Pull ends.
    /// </summary>
    private static readonly Vector3 Away = new(-0.2f, -0.45f, -0.1f);
    /// <summary>
    /// The pin clip ends in this pose and the throw clip begins in it; both read it from here so
    /// that the item does not jump between them.
    /// </summary>
    private static readonly Vector3 WoundUp = new(0.07f, 0.13f, -0.04f), WoundUpTurn = new(-35, 10, -12);

    /// <summary>
    /// The pin's last key is at 0.75, so PinTime must not be shorter, or the pin would not get all
    /// the way out. In the throw, Pin shrinks to almost nothing at once, as it is already pulled,
    /// and Body, the entity made by ItemDesign.Body, does so in one step at 0.08, when the grenade
    /// leaves the hand.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        Draw(HandGrenade.Deploy).Sound(0.01f, ItemSounds.Draw),
        new Clip(HandGrenade.PullPin, PinTime)
            .Move(Held, (0, 0), (0.25f, -0.1f, 0.03f, 0), (0.5f, -0.07f, 0.03f, 0), (PinTime, WoundUp))
            .Turn(Held, (0, 0), (0.25f, 0, 0, 12), (0.5f, 0), (PinTime, WoundUpTurn))
            .Move(LeftHand, (0, 0), (0.25f, HandToPin), (0.35f, HandToPin), (0.5f, HandToPin + Pull), (0.75f, HandToPin + Away))
            .Move(Pin, (0.35f, 0), (0.5f, Pull), (0.75f, Away))
            .Fingers(LeftHand, (0.15f, Grip.Open), (0.32f, Grip.Pinch))
            .Sound(0.33f, ItemSounds.Pin),
        new Clip(HandGrenade.Throw, 0.5f)
            .Move(Held, (0, WoundUp), (0.1f, -0.1f, 0.14f, 0.16f, Ease.In), (0.5f, -0.14f, -0.45f, 0))
            .Turn(Held, (0, WoundUpTurn), (0.1f, 20, -10, 20), (0.5f, 70, -10, 30))
            .Scale(Pin, (0, 0.001f)).Scale("Body", (0, 1), (0.08f, 0.001f, Ease.Step))
            .Fingers(RightHand, (0.04f, Grip.Cup), (0.12f, Grip.Open))
            .Sound(0.01f, ItemSounds.Throw),
    ];

    private static readonly ItemDesign Frag = Design(FragGrenade.Look, 0.038f, Clips, m =>
    {
        m.Use(PaintedMetal, 0x2C3422).Ellipsoid((0, 0.024f, 0), (0.034f, 0.048f, 0.034f)).Tint(0x66783E);
        for (var pitch = -48; pitch <= 48; pitch += 24)
        {
            // SinCos gives the sine first. At pitch 48 rise is 0.743 and girth 0.669, so that ring
            // sits at height 0.058 with radius 0.021, and its boxes narrow from 0.024 to 0.016 so
            // that eight still fit round it.
            var (rise, girth) = MathF.SinCos(float.DegreesToRadians(pitch));
            m.Around(8, () => m.At((0, 0.024f + rise * 0.046f, girth * 0.032f), pitch: -pitch * 0.8f, draw: () =>
                m.Box(default, (0.024f * girth, 0.016f, 0.01f), 0.003f)));
        }

        m.Tint(Props.Yellow).Cylinder((0, 0.064f, 0), (0, 0.071f, 0), 0.019f, 0.015f);
    });

    private static readonly ItemDesign Flash = Design(FlashGrenade.Look, 0.027f, Clips, m => m
        .Use(PaintedMetal, 0x8A949C).Cylinder((0, -0.04f, 0), (0, 0.06f, 0), 0.024f, sides: 12)
        .Tint(0x30343A).Flat()
        .Row(2, (0, 0.106f, 0), () => m.Cylinder((0, -0.05f, 0), (0, -0.034f, 0), 0.028f, sides: 6)).Smooth()
        .Tint(0x58B8E8).Cylinder((0, 0.036f, 0), (0, 0.048f, 0), 0.0248f, sides: 12)
        .Tint(0x0C0D0F).Around(6,
            () => m.Row(3, (0, 0.021f, 0), () => m.Cylinder((0, -0.02f, 0.02f), (0, -0.02f, 0.0245f), 0.0065f, sides: 8))));

    public static Catalog AddGrenades(this Catalog catalog) => catalog
        .AddItem("item_fraggrenade", Frag)
        .Add("INVfraggrenade", () => Frag.Icon("plugin item"))
        .AddItem("item_flashgrenade", Flash)
        .AddTemplate(Grenade.FragTemplate, () => Thrown(Frag, flash: null))
        .AddTemplate(Grenade.FlashTemplate, () => Thrown(Flash, Explosions.Flash()));

    /// <summary>A body of that radius with its fuse, lever and pin.</summary>
    internal static ItemDesign Design(HandItemLook look, float radius, Clip[] clips, Action<MeshBuilder> body) => new(look, m =>
    {
        // The body comes first, so that a material given to ItemDesign.Icon replaces the body's
        // and not the steel's.
        body(m);
        // Use sets material and colour anew, since the body may leave others behind. The lever's
        // outline is reckoned from radius, so it stands 0.003 clear of that radius at its foot.
        m.Use(Steel, 0xA0A8AC).Cylinder((0, Top - 0.008f, 0), (0, Top + 0.008f, 0), 0.011f)
            .Box((0, Top + 0.014f, 0), (0.026f, 0.016f, 0.016f), 0.003f)
            .Extrude(-0.007f, 0.007f,
                [(-0.012f, Top + 0.025f), (0.02f, Top + 0.025f), (radius + 0.004f, 0.06f), (radius + 0.006f, -0.005f),
                (radius + 0.003f, -0.005f), (radius + 0.001f, 0.059f), (0.018f, Top + 0.021f), (-0.012f, Top + 0.021f)]);
    })
    {
        Parts = [new(Pin, (-0.012f, Top + 0.012f, -0.01f), m => m.Use(Steel, 0xE0E4E8)
            .Torus((-0.012f, -0.006f, 0), (0.2f, 0, 1), 0.014f, 0.0017f, 12, 4)
            .Cylinder(default, (0.004f, 0, 0.022f), 0.0017f, sides: 4))],
        InView = new((0.19f, -0.15f, 0.38f), (4, 8, 6)),
        Hands = (hands, grenade) => hands.Right(grenade, (0.008f, -0.008f, 0), (0, -20, 0), Grip.Cup)
            .Left(grenade, new Vector3(-0.065f, Top - 0.035f, -0.03f) - HandToPin, (0, 40, -20), Grip.Open),
        Clips = clips,
        FloorScale = 1.7f,
        IconTurn = (10, -12, -20),
    };

    private static Entity Thrown(ItemDesign design, Entity? flash)
    {
        // Model heights grow by 1.5 before this shift. The frag body's middle at 0.024 thus comes
        // to 0.036 - 0.035 = 0.001, almost the centre of the sphere collider.
        var body = design.Body().At(0, -0.035f, 0);
        // Needs a design that has a part named Pin, as those from Design do.
        body.Child(Pin)!.Active = false;
        body.LocalScale = new(1.5f);
        return new Entity("Grenade") { Layer = Layers.Items }.With(
            new Grenade
            {
                flash = flash is not null,
                flashPrefab = flash,
                explosionPrefab = Explosions.Blast,
                playClip = flash is null ? ItemSounds.Blast : ItemSounds.Bang,
                bounceClip = ItemSounds.Bounce,
                flashIgnore = LayerMask.Of(Layers.Default, Layers.PlayerCapsule, Layers.LocalPlayer),
            },
            new NetworkPose(),
            new SphereCollider { Radius = 0.08f },
            new RigidBody { Drag = 0.3f, AngularDrag = 9, Bounce = 0.35f, Friction = 0.9f },
            body).With(flash is null ? [] : [flash]);
    }
}
