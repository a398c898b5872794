/*
 * Joins the game's firearm profiles to their designs and registers what comes of them in the
 * catalog. AddGuns is the way in: it walks the checked pairs from Guns and adds an item, its own
 * sights and its clips for each, then the attachments and prototypes. Item does the costly
 * building behind a Lazy that the item and its clips share. Roles links clip names to their makers
 * and serves both sides, so the names registered are the names built.
 */
using Undervault.Content.Guns.Accessories;
using Undervault.Content.Guns.Clips;
using Undervault.Content.Guns.Designs;
using Undervault.Content.Guns.Legacy;
using Slot = Game.Classes.Weapon.WeaponAttachment.AttachmentType;

namespace Undervault.Content.Guns;

/// <summary>The twelve guns, with their clips and sounds under the names that each one's profile asks for.</summary>
public static class GunContent
{
    /// <summary>
    /// The name of the reload sound on the world model. It can be the same for every gun, because
    /// each model has its own AnimPlaySound.
    /// </summary>
    private const string OthersReload = "reload";

    /// <summary>The design of each of the game's guns, by its profile's id.</summary>
    private static readonly Dictionary<string, GunDesign> Designs = new()
    {
        [AK15.Profile.Id] = Rifles.Ak15, [HK416C.Profile.Id] = Rifles.Hk416c, [RPK74M.Profile.Id] = Rifles.Rpk74m,
        [KRISSVECTOR.Profile.Id] = SubmachineGuns.KrissVector, [MP7.Profile.Id] = SubmachineGuns.Mp7,
        [P90.Profile.Id] = SubmachineGuns.P90, [SR2M.Profile.Id] = SubmachineGuns.Sr2m, [UMP45.Profile.Id] = SubmachineGuns.Ump45,
        [KSG.Profile.Id] = Shotguns.Ksg, [SPAS12.Profile.Id] = Shotguns.Spas12,
        [CZ75B.Profile.Id] = Pistols.Cz75b, [USP.Profile.Id] = Pistols.Usp,
    };

    /// <summary>Each gun of the game with its design; a gun without one, or a design for no gun, stops the content.</summary>
    private static IEnumerable<(FirearmProfile Profile, GunDesign Design)> Guns
    {
        get
        {
            var profiles = FirearmProfile.All.ToList();
            // This runs as soon as the property is read, before a single gun is handed out.
            if (Designs.Keys.Except(profiles.Select(profile => profile.Id)).FirstOrDefault() is { } stray)
                throw new InvalidOperationException($"The design of {stray} belongs to no gun of the game.");
            // This check is lazy: it throws when the loop reaches the gun without a design, after
            // the guns before it have been added.
            return profiles.Select(profile => (profile, Designs.GetValueOrDefault(profile.Id)
                ?? throw new InvalidOperationException($"The gun {profile.Id} has no design.")));
        }
    }

    /// <summary>
    /// Registering the clips reads only the names from Roles, so no clip is made here. A name
    /// shared by two roles is registered once and resolves to the first clip made under it.
    /// </summary>
    public static Catalog AddGuns(this Catalog catalog)
    {
        foreach (var (profile, gun) in Guns)
        {
            // Made when a gun is first wanted: the menu holds none, and the designs with all their clips are megabytes.
            var design = new Lazy<ItemDesign>(() => Item(profile, gun));
            // A profile has to have a SIGHT row, or First throws. The first such row names the
            // template under which the gun's own sights are registered.
            var ownSights = profile.Attachments.First(row => row.Slot == Slot.SIGHT);
            catalog.AddItem(profile.Icon, profile.Look, () => design.Value)
                .AddSight(ownSights.ObjectName, gun.SightMount, gun.Sights, gun.Eye, gun.Lens);

            // The server paces a gun by its clips, without a model to play them.
            foreach (var name in Roles(profile, gun).Select(role => role.Name).Distinct())
                catalog.Add(name, () => design.Value.Clips.First(clip => clip.Name == name));
        }

        return catalog.AddAttachments().AddPrototypes();
    }

    /// <summary>
    /// Builds the whole item from one design. The shots are made once and shared: the holder hears
    /// them with the separate handling noises, bystanders with a single reload sound.
    /// </summary>
    private static ItemDesign Item(FirearmProfile profile, GunDesign gun)
    {
        var shots = Shots(profile, gun.Voice).ToArray();
        SoundClip[] own = [.. shots, .. gun.Voice.Handling()];
        // Without a magazine the sound is that of one shell. With one, both noises are placed by
        // the reload's length: at 2.5 s the magazine leaves at 0.425 s and seats at 1.7 s.
        var reload =
            gun.Magazine is null ? gun.Voice.Shell(OthersReload) : gun.Voice.MagazineChange(OthersReload, gun.ReloadSeconds);
        SoundClip[] others = [.. shots, reload];
        // A gun with no BARREL row carries its own muzzle flash, since no barrel attachment will
        // bring one. Only the Body of the world model is enlarged, by HeldScale: a long gun whose
        // muzzle is 300 mm out gets 340 / 300, about 1.13.
        return new(profile.Look, Gunsmith.Shape(gun.Frame))
        {
            Parts = [.. gun.Parts(ownFlash: profile.Attachments.All(row => row.Slot != Slot.BARREL))],
            Clips = [.. Roles(profile, gun).Select(role => role.Make(role.Name))],
            InView = new(GunDesign.Metres(gun.InView)),
            Hands = (hands, item) => gun.Hold(hands, item),
            IconTurn = (80, -10, gun.Kind == GunKind.Pistol ? 15 : 36),
            BareBones = true,
            FinishViewModel = model => model.With(new SoundSource(), new AnimPlaySound { sounds = own }),
            FinishWorldModel = model => model
                .With(new SoundSource { SpatialBlend = 1, Rolloff = Rolloff.Linear }, new AnimPlaySound { sounds = others })
                .Require<ItemModel>().Body.LocalScale = new(gun.HeldScale),
        };
    }

    /// <summary>
    /// Collects the profile's shots and those that its attachments bring; a row other than the bare
    /// muzzle gets the suppressed sound. DistinctBy keeps the first of a name, so a sound that is
    /// also in ShotSounds stays a loud one.
    /// </summary>
    private static IEnumerable<SoundClip> Shots(FirearmProfile profile, GunVoice voice) => profile.ShotSounds.Select(voice.Shot)
        .Concat(profile.Attachments.Where(row => row.Sound is not null)
            .Select(row => row.ObjectName == Attachments.BareMuzzle ? voice.Shot(row.Sound!) : voice.SuppressedShot(row.Sound!)))
        .DistinctBy(clip => clip.Name);

    /// <summary>The name of each first-person clip of a gun, and how it is made.</summary>
    private static IEnumerable<(string Name, Func<string, Clip> Make)> Roles(FirearmProfile profile, GunDesign gun) =>
        Roles(profile.Clips, new(gun, gun.Rest))
            .Concat(profile.ForegripClips is { } set ? Roles(set, new(gun, gun.OnForegrip)) : []);

    /// <summary>
    /// Pairs the names in one clip set with the methods of GunClips, which already holds the left
    /// hand's pose. A null name means that the gun lacks that role.
    /// </summary>
    private static IEnumerable<(string Name, Func<string, Clip> Make)> Roles(ClipSet names, GunClips clips)
    {
        (string? Name, Func<string, Clip> Make)[] roles =
        [
            (names.Draw, clips.Draw), (names.FirstDraw, clips.Ready), (names.Sprint, clips.Sprint),
            (names.FireLast, name => clips.Fire(name, locksBack: true)),
            (names.Reload, name => clips.Reload(name, empty: false)), (names.ReloadEmpty, name =>
                clips.Reload(name, empty: true)),
            (names.ReloadStart, name => clips.StartFeeding(name, feeds: false)),
            (names.ReloadStartEmpty, name => clips.StartFeeding(name, feeds: true)),
            (names.ReloadInsert, clips.Feed), (names.ReloadEnd, clips.EndFeeding), (names.Pump, clips.Pump),
        ];
        // The index of a firing clip becomes its take, so three names give takes 0, 1 and 2. They
        // come after the other roles, which therefore win a lookup by a shared name.
        return roles.Where(role => role.Name is not null).Select(role => (role.Name!, role.Make))
            .Concat(names.Fire.Select((name, take) => (name, (Func<string, Clip>)(fired => clips.Fire(fired, take)))));
    }
}
