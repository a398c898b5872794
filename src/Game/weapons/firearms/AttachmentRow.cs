using Slot = Game.Classes.Weapon.WeaponAttachment.AttachmentType;

namespace Game.Classes;

/// <summary>One line of a gun's table of attachments, and the words that those tables are written in.</summary>
/// <param name="ObjectName">Its model. A bare slot has none, or a name that begins with "default_".</param>
public sealed record AttachmentRow(string ObjectName, string ShowName, Slot Slot, Modifiers Effect)
{
    internal const Slot Right = Slot.RAILRIGHT, Down = Slot.RAILDOWN;

    private const string None = Weapon.WeaponAttachment.None;

    /// <summary>The sound that shots have while it is fitted.</summary>
    public string? Sound { get; init; }

    /// <summary>It calls for the gun's other set of clips.</summary>
    public bool IsForegrip { get; init; }

    internal static AttachmentRow Foregrip =>
        new("a_foregrip_sec2", "Foregrip", Down, Modifiers.None with { Recoil = 0.8f, Spread = 0.8f, Reload = 1.2f })
        {
            IsForegrip = true,
        };

    private static Modifiers Bulky => Modifiers.None with { Reload = 1.1f };

    /// <summary>A part that changes no value; without a model, a bare rail.</summary>
    internal static AttachmentRow Plain(Slot slot, string model = "", string name = None) =>
        new(model, name, slot, Modifiers.None);

    internal static AttachmentRow IronSight(string model, string name = None) => Plain(Slot.SIGHT, model, name);

    internal static AttachmentRow Muzzle(string sound) => Plain(Slot.BARREL, "MuzzleFlash") with { Sound = sound };

    internal static AttachmentRow Lamp(Slot slot, string kind) => new("a_flashlight_" + kind, "Flashlight", slot, Bulky);

    internal static AttachmentRow Laser(Slot slot, string kind) => new("a_laser_" + kind, "Laser", slot, Bulky);

    /// <summary>The optical sights, always in this order, by the ends of their models' names.</summary>
    internal static IEnumerable<AttachmentRow> Optics(params string[] kinds) => kinds.Zip(
        ["Aim Point X2", "Aim Point", "Elcan", "EoTech", "Kobra", "M40"],
        (kind, name) => new AttachmentRow("a_optic_" + kind, name, Slot.SIGHT, Bulky));

    internal static AttachmentRow Suppressor(string sound, string kind, string name = "Suppressor") =>
        new("a_suppressor_" + kind, name, Slot.BARREL,
            Bulky with { Damage = 0.7f, Spread = 0.8f, Loudness = 0.2f })
        { Sound = sound };

    /// <summary>Suppressors that are shown by number.</summary>
    internal static IEnumerable<AttachmentRow> Suppressors(string sound, params string[] kinds) =>
        kinds.Select((kind, index) => Suppressor(sound, kind, $"Suppressor {index + 1}"));
}
