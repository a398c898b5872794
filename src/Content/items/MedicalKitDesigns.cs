/*
 * Builds both medical kits from one recipe, Kit, which takes the size, shell and cross colour, so
 * a change of shape reaches both. A kit is two equal halves made by Half: one fixed, the other a
 * part named "Lid" hinged at the top edge, with Contents hidden between them. The clip from Use
 * drives that part by its name, and times the left hand's reaches to the span in which the lid is
 * open.
 */
using static Undervault.Content.Bodies.Hands.FirstPersonHands;
using static Undervault.Content.Items.ItemDesign;

namespace Undervault.Content.Items;

/// <summary>A small white case and a large red bag. Each opens towards its holder, who takes dressings out of it.</summary>
public static class MedicalKitDesigns
{
    private const int White = 0xECEEE8, Green = 0x1E9A56, Strap = 0x26282C;

    public static Catalog AddMedicalKits(this Catalog catalog) => catalog
        .AddItem("item_firstaid", Kit(FirstAid.Look, new(0.19f, 0.135f, 0.056f), Materials.Plastic.Tinted(White), cross: Green))
        .AddItem("item_firstaid2", Kit(FirstAid2.Look, new(0.26f, 0.18f, 0.09f), Materials.Cloth.Tinted(0xD8382C), cross: White));

    // It is held by its right edge.
    private static ItemDesign Kit(HandItemLook look, Vector3 size, Finish shell, int cross)
    {
        // The x offset keeps the right edge at 0.012 whatever the width, so the same grip suits
        // both sizes: a width of 0.19 puts the middle at -0.083.
        var middle = new Vector3(0.012f - size.X / 2, 0.02f, size.Z / 4);
        var half = size with { Z = size.Z / 2 };
        return new(look, m => m.At(middle, () =>
        {
            m.At((0, 0, half.Z / 2), () => Half(m, half, shell, cross));
            m.Use(Materials.Rubber, Strap).Box(default, (size.X * 0.97f, size.Y * 0.96f, 0.008f), 0.002f)
                .Pipe(0.006f, [(-0.04f, size.Y / 2, 0), (-0.035f, size.Y / 2 + 0.028f, 0), (0.035f, size.Y / 2 + 0.028f, 0),
                    (0.04f, size.Y / 2, 0)], 0.012f, 6);
            // These have fixed measures in both kits, so they must fit the smaller one. They reach
            // back to z -0.022, inside its lid, which is 0.028 deep.
            Contents(m);
        }))
        {
            // The part's origin is on the top edge, so turning it swings the lid about that edge.
            // The offset inside brings the half back down to the middle, and the yaw turns its
            // cross to the holder.
            Parts = [new("Lid", middle + Vector3.UnitY * size.Y / 2, m =>
                m.At((0, -size.Y / 2, -half.Z / 2), () => Half(m, half, shell, cross), yaw: 180))],
            InView = new((0.17f + size.X / 2, -0.18f, 0.34f + size.X / 2), (14, 14, 0)),
            Hands = (hands, kit) => hands.Right(kit, (0.006f, 0, size.Z / 4), (0, -50, 0),
                Grip.Cup with { Index = 0.25f, Fingers = 0.3f })
                .Left(kit, (-0.4f, -0.4f, -0.25f), (-30, 50, -50), Grip.Open),
            Clips = [Draw().Sound(0.01f, ItemSounds.Draw), new Clip("idle", 0.2f), Use(middle + new Vector3(0.37f, 0.4f, 0.2f))],
            FloorTurn = (90, 0, 0),
            FloorScale = 1.5f,
            IconTurn = (-22, -14, 0),
        };
    }

    /// <summary>
    /// The upright bar of the cross is 0.0004 thicker than the level one, so their overlapping
    /// fronts do not share a plane and flicker.
    /// </summary>
    private static void Half(MeshBuilder m, Vector3 size, Finish shell, int cross) => m
        .Use(shell).Box(default, size, size.Z * 0.35f)
        .Use(Materials.Plastic, cross).Box((0, 0, size.Z / 2), (size.Y * 0.6f, size.Y * 0.2f, 0.002f))
        .Box((0, 0, size.Z / 2), (size.Y * 0.2f, size.Y * 0.6f, 0.0024f))
        .BothSides(() => m.Box((size.X * 0.35f, 0, size.Z / 2), (0.012f, size.Y - size.Z * 0.7f, 0.002f))
            .Tint(Strap).Box((size.X * 0.35f, -size.Y * 0.36f, size.Z / 2), (0.02f, 0.022f, 0.007f), 0.002f));

    private static void Contents(MeshBuilder m) => m
        .Use(Materials.Cloth, White)
        .Row(2, (0.032f, 0, 0), () => m.Cylinder((-0.06f, -0.04f, -0.008f), (-0.06f, 0.035f, -0.008f), 0.014f))
        .Use(Materials.Plastic, 0x4C9AD0).Box((0.03f, 0.022f, -0.008f), (0.066f, 0.04f, 0.014f), 0.003f)
        .Tint(0xC87820).Cylinder((0, -0.028f, -0.009f), (0.05f, -0.028f, -0.009f), 0.012f)
        .Tint(White).Cylinder((0.05f, -0.028f, -0.009f), (0.064f, -0.028f, -0.009f), 0.009f);

    /// <param name="reach">From where the left hand waits, out of sight, into the open kit.</param>
    private static Clip Use(Vector3 reach)
    {
        const float End = MedicalKit.UseTime;
        // The lid starts to close at End - 0.6, the moment the left hand is back at rest, and is
        // shut by End - 0.3. The last dip ends at 3.8, so these keys stay in rising order only
        // while UseTime is above 4.4.
        var clip = new Clip("use", End)
            .Move(Held, (0, 0), (0.5f, -0.1f, 0.02f, 0), (End - 0.4f, -0.1f, 0.02f, 0), (End, 0))
            .Turn(Held, (0, 0), (0.5f, 28, -14, 0), (End - 0.4f, 28, -14, 0), (End, 0))
            .Turn("Lid", (0.3f, 0), (0.75f, 115, 0, 0, Ease.Overshoot), (End - 0.6f, 115, 0, 0), (End - 0.3f, 0, Ease.In))
            .Sound(0.25f, ItemSounds.Latch).Sound(End - 0.38f, ItemSounds.Latch);

        float[] dips = [1.2f, 2.4f, 3.6f];
        // Zip stops at the shorter list, so a dip without a matching sound would be silent.
        foreach (var (time, sound) in dips.Zip(ItemSounds.Bandage))
            clip.Sound(time + 0.2f, sound);
        // For the dip at 1.2 the hand is a fifth of the way in at 0.65, fully in from 1.2 to 1.4,
        // and pinches at 1.35, just before it draws back. Between dips it returns only to that
        // fifth.
        return clip
            .Move(LeftHand, [.. dips.SelectMany(time =>
                (Keyframe[])[(time - 0.55f, reach * 0.2f), (time, reach), (time + 0.2f, reach)]), (End - 0.6f, 0)])
            .Fingers(LeftHand,
                [.. dips.SelectMany(time => ((float, Grip)[])[(time - 0.1f, Grip.Open), (time + 0.15f, Grip.Pinch)])]);
    }
}
