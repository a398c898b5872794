namespace Game.Classes;

/// <summary>Everything in which one gun differs from another.</summary>
public sealed record FirearmProfile(string Id, string Name)
{
    /// <summary>Every gun of the game with its type, which the registry, the content and the tests read.</summary>
    public static IReadOnlyList<(Type Gun, FirearmProfile Profile)> Guns =>
    [
        (typeof(CZ75B), CZ75B.Profile), (typeof(USP), USP.Profile), (typeof(MP7), MP7.Profile), (typeof(P90), P90.Profile),
        (typeof(SR2M), SR2M.Profile), (typeof(UMP45), UMP45.Profile), (typeof(KRISSVECTOR), KRISSVECTOR.Profile),
        (typeof(AK15), AK15.Profile), (typeof(HK416C), HK416C.Profile), (typeof(RPK74M), RPK74M.Profile),
        (typeof(KSG), KSG.Profile), (typeof(SPAS12), SPAS12.Profile),
    ];

    public static IEnumerable<FirearmProfile> All => Guns.Select(gun => gun.Profile);

    public string Icon { get; init; } = Id;
    public required HandItemLook Look { get; init; }

    /// <summary>The template of the first-person hands.</summary>
    public string Hands { get; init; } = "hands_new";

    /// <summary>What the holder's class is told when it is drawn.</summary>
    public required string HandPose { get; init; }

    public Weapon.WeaponType Type { get; init; }
    public bool SemiAutomatic { get; init; }
    public required string Ammo { get; init; }
    public required int Magazine { get; init; }

    /// <summary>Of one bullet or pellet.</summary>
    public required float Damage { get; init; }

    /// <summary>The pellets of a shotgun's shell.</summary>
    public int Shells { get; init; }

    /// <summary>The seconds between two shots. A shotgun's pace is that of its pump clip.</summary>
    public float Interval { get; init; }

    public required float Recoil { get; init; }
    public float Spread { get; init; } = 0.03f;

    public required ClipSet Clips { get; init; }

    /// <summary>The clips while a foregrip is fitted.</summary>
    public ClipSet? ForegripClips { get; init; }

    /// <summary>The names of its shots' sounds, unless what is on its barrel names another.</summary>
    public required string[] ShotSounds { get; init; }

    /// <summary>What it can take. The table begins with the rows that a new gun has.</summary>
    public required AttachmentRow[] Attachments { get; init; }

    public IEnumerable<AttachmentRow> Defaults => Attachments.TakeWhile(row => row.ShowName == Weapon.WeaponAttachment.None);

    public bool FitsBench => Attachments.Length > Defaults.Count();

    /// <summary>A gun's models, and the world model's place on the right hand.</summary>
    public static HandItemLook Held(string model, string viewModel, int pose, Vector3 offset, Vector3 rotation) =>
        new(model, pose)
        {
            ViewModel = viewModel,
            Offset = offset,
            Rotation = rotation,
            Size = new(0.025f),
            Buttons = ["Shoot", "AltShoot", "Reload"],
        };

    /// <summary>Every pistol lies alike in the right hand.</summary>
    public static HandItemLook HeldPistol(string model, string viewModel) => Held(model, viewModel, BodyPose.Pistol,
        offset: new(-0.05770702f, 0.1397343f, 0.0158678f), rotation: new(-70.354f, -222.142f, 306.654f));
}
