/*
 * Builds a free-standing corridor and a main camera that sways slowly inside it. Build makes the
 * room from its design and attaches the camera entity with a Drift component. On being enabled,
 * Drift sets fog and ambient light and takes its first pose; after that, Update advances its age
 * and poses it again.
 */
using static Undervault.Content.Interiors.Plan.Wall;

namespace Undervault.Content.Interiors.Lightzone;

/// <summary>The corridor that stands behind the menu.</summary>
public static class MenuBackdrop
{
    public static RoomDesign Corridor { get; } = new("Backdrop", RoomShape.Free, Palette.LightZone, Describe);

    /// <summary>The corridor with a drifting main camera, which also sets the fog and the ambient light.</summary>
    public static Entity Build() =>
        Corridor.Build().With(new Entity("Backdrop Camera") { Tag = Camera.MainTag }.With(new Camera { Far = 45 }, new Drift()));

    private static void Describe(RoomPlan room)
    {
        // The sealed door stands at z 12.2, just behind the doorway in the north wall at 12, and
        // closes off the view.
        var hall = room.Hall((-2.4f, -12), (2.4f, 12)).Pillars(4).Beams(6).Worn(8).Doorway(North, 0)
            .Sign(North, 0, "CONTAINMENT", Props.Red).Hang(Fixtures.Strip(8), 0, -8).Hang(Fixtures.Strip(), 0, -4)
            .Hang(Fixtures.Strip(0), 0, 0.3f, 12).Hang(Fixtures.Strip(7), 0, 4).Hang(Props.BrokenCeiling, 0.6f, -0.6f)
            .Put(Props.SealedDoor, 0, 12.2f, 180).On(North, 1.9f, Fixtures.Beacon(6), 3).Put(Decals.HazardBand(4.6f), 0, 11.4f)
            .Window(East, -4, 2.8f).Window(East, 0, 2.8f).On(East, 4, Props.FuseBox).On(East, 8, Props.Barrel(Props.Yellow))
            .On(East, -8, Signs.Poster(0)).On(West, -4, Signs.Stencil("L-2", "RESEARCH WING")).On(West, -4, Props.Bench)
            .On(West, 0, Props.Extinguisher).On(West, 4, Signs.Poster(1)).Put(LabProps.Gurney, -1.3f, 3.6f, -14)
            .Put(Props.FallenChair, 1.2f, -1.2f, 60).Put(Decals.Papers(12, 1.6f), 0.3f, -2.5f)
            .Put(Decals.Blood(2.2f), -0.2f, 2.6f).Put(Decals.Blood(1.3f), 0.3f, 4.8f, 80).Put(Decals.Blood(1.5f), 0.1f, 7.4f, 200)
            .Stripe(Props.Teal, 0.14f, (-0.9f, -12), (-0.9f, 11.1f)).Stripe(Props.Yellow, 0.14f, (-0.65f, -12), (-0.65f, 11.1f));
        // No door leads in here; the space is seen only through the two east windows, which its z
        // range of -6 to 4 covers.
        hall.Annex(East, -1, 10, 3).Put(LabProps.Tank(0x60F0A0), 3.9f, -2.4f, 250).Put(LabProps.Tank(0x60F0A0), 3.9f, 2.2f, 230);
        room.Pipe(0.08f, Props.Red, (-1.5f, 3.75f, -12), (-1.5f, 3.75f, 12))
            .Pipe(0.12f, Props.Steel, (1.5f, 3.72f, -12), (1.5f, 3.72f, 12));
    }

    private sealed class Drift : Component, IUpdate
    {
        private float age;

        protected override void OnEnable()
        {
            var graphics = Node.Graphics;
            (graphics.Fog, graphics.FogColor, graphics.FogDensity, graphics.Ambient) =
                (true, Color.Hex(0x0F0B08), 0.035f, Color.Grey(0.3f));
            // Without this the camera would keep its unset position until the first update.
            Pose();
        }

        public void Update()
        {
            // Adding up elapsed time keeps the drift's speed independent of the frame rate.
            age += Time.Delta;
            Pose();
        }

        private void Pose()
        {
            // At age 0 the camera is at (-0.5, 2, -9.6). It keeps within x -0.8 to -0.2 and z -9.6
            // to -6.8, and the differing rates keep the sway from looking like a loop.
            Entity.LocalPosition = new(-0.5f + 0.3f * MathF.Sin(age * 0.13f), 2 + 0.04f * MathF.Sin(age * 0.4f),
                -8.2f - 1.4f * MathF.Cos(age * 0.08f));
            // The yaw swings between -8 and -2 degrees.
            Entity.LocalEuler = new(1.5f, -5 + 3 * MathF.Sin(age * 0.1f), 0.6f * MathF.Sin(age * 0.17f));
        }
    }
}
