/*
 * Puts the six prototype guns and two prototype grenades into the item catalog. AddPrototypes
 * walks a table that pairs a profile with a design: the profile gives the look, the clip names and
 * the sound names, the design gives shape, timing and voice. Gun joins the two into one
 * ItemDesign, while the grenades pass their names and a drawn body through Grenade. The clip names
 * come from the item classes, so a renamed clip has to change there too.
 */
using Undervault.Content.Guns.Clips;
using static Undervault.Content.Items.ItemDesign;

namespace Undervault.Content.Guns.Legacy;

/// <summary>The developers' prototypes, under the names that their classes ask for.</summary>
public static class PrototypeContent
{
    private static readonly (PrototypeProfile Profile, GunDesign Design)[] Guns =
    [
        (ProtoRifle.Profile, PrototypeGuns.Rifle), (ProtoMG.Profile, PrototypeGuns.MachineGun),
        (HeavyBeamPrototype.Profile, PrototypeGuns.Beam), (Skorpion.Profile, PrototypeGuns.MachinePistol),
        (M1911.Profile, PrototypeGuns.ServicePistol), (ProtoPistol.Profile, PrototypeGuns.Pistol),
    ];

    public static Catalog AddPrototypes(this Catalog catalog)
    {
        foreach (var (profile, gun) in Guns)
            catalog.AddItem(icon: null, Gun(profile, gun));

        // The smoke grenade's pale band has a radius of 0.0306 on a can of 0.03, so it stands 0.6
        // mm proud; with equal radii the two surfaces would coincide and flicker.
        return catalog
            .AddItem(icon: null, Grenade(PulseGrenade.Look, PulseGrenade.Idle, PulseGrenade.Throw, m => m
                .Use(Materials.Steel, 0x6A7480).Ellipsoid((0, 0.024f, 0), (0.032f, 0.048f, 0.032f))
                .Tint(0x58D8FF).Glow().Row(2, (0, 0.026f, 0), () => m.Torus((0, 0.011f, 0), (0, 1, 0), 0.031f, 0.003f))))
            .AddItem(icon: null, Grenade(SmokeGrenade.Look, SmokeGrenade.Idle, SmokeGrenade.Throw, m => m
                .Use(Materials.PaintedMetal, 0x66785E).Cylinder((0, -0.045f, 0), (0, 0.066f, 0), 0.03f, sides: 14)
                .Tint(0xE8E8E0).Cylinder((0, 0.03f, 0), (0, 0.052f, 0), 0.0306f, sides: 14)));
    }

    private static ItemDesign Gun(PrototypeProfile profile, GunDesign gun)
    {
        var (clips, names, voice) = (new GunClips(gun, gun.Rest), profile.Clips, gun.Voice);
        SoundClip[] sounds =
            [voice.Shot(profile.Sounds.Shot),
                voice.MagazineChange(profile.Sounds.Reload, gun.ReloadSeconds), .. voice.Handling()];
        // Adding the delegates makes one that draws the frame and then the sights with the same
        // Gunsmith, so the sights start in whatever material the frame used last.
        return new(profile.Look, Gunsmith.Shape(gun.Frame + gun.Sights))
        {
            Parts = [.. gun.Parts(ownFlash: true)],
            Clips = [clips.Idle(names.Idle), clips.Fire(names.Fire), clips.Reload(names.Reload, empty: false)],
            InView = new(GunDesign.Metres(gun.InView)),
            Hands = (hands, item) => gun.Hold(hands, item),
            FinishViewModel = model => model.With(new SoundSource(), new AnimPlaySound { sounds = sounds }),
        };
    }

    /// <summary>
    /// Throw shrinks "Body" to a thousandth at 0.56 s, just after the hand's furthest reach forward
    /// at 0.55 s, so the grenade seems to leave the fingers as they open.
    /// </summary>
    private static ItemDesign Grenade(HandItemLook look, string idle, string toss, Action<MeshBuilder> body) =>
        GrenadeDesigns.Design(look, 0.034f, [Draw(idle), Throw(toss)], body);

    // The grenade appears in the world as this ends.
    private static Clip Throw(string name) => new Clip(name, 0.7f)
        .Move(Held, (0, 0), (0.4f, 0.07f, 0.13f, -0.04f), (0.55f, -0.1f, 0.14f, 0.16f, Ease.In), (0.7f, -0.14f, -0.45f, 0))
        .Turn(Held, (0, 0), (0.4f, -35, 10, -12), (0.55f, 20, -10, 20), (0.7f, 70, -10, 30))
        .Scale("Body", (0, 1), (0.56f, 0.001f, Ease.Step))
        .Fingers(FirstPersonHands.RightHand, (0.5f, Grip.Cup), (0.58f, Grip.Open))
        .Sound(0.05f, ItemSounds.Pin).Sound(0.45f, ItemSounds.Throw);
}
