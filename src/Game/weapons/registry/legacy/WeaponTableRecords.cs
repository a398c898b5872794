/*
 * Immutable data for a table of weapons: a row for an attachment and the set fitted to a gun share
 * one base of modifiers. The properties can be set only while a record is created, so a change
 * means a new record, made with a with expression.
 */
namespace QUIB.GameLogic;

// The records of the old weapon table. Firearms have attachments of their own kind.

public enum WeaponTypes { NONE, M4A4, AK12, P90, SR2, USP, PM }

public enum AttachmentType { NONE, SIGHT, MAGAZINE, BARREL, ADDITIONAL }

public sealed record WeaponSight(float sightZoom = 1, float showValue = 0, Image? overlay = null, bool nightMode = false);

/// <summary>
/// The multipliers start at 1 and the added ammo at 0, neutral in a product and a sum, so a row
/// states just what it changes.
/// </summary>
public abstract record WeaponModifiers
{
    public WeaponTypes weaponType { get; init; }
    public float damageMultiplier { get; init; } = 1;
    public float recoilMultiplier { get; init; } = 1;
    public float spreadMultiplier { get; init; } = 1;
    public float speedMultiplier { get; init; } = 1;
    public int ammoAdd { get; init; }
}

public sealed record WeaponAttachment : WeaponModifiers
{
    public AttachmentType attachmentType { get; init; }
    public string attachmentName { get; init; } = "";
    public string showName { get; init; } = "";
    public WeaponSight sight { get; init; } = new();
    public SoundClip? shootSound { get; init; }
}

public sealed record CurrentWeaponInfo : WeaponModifiers
{
    public WeaponAttachment barrel { get; init; } = new();
    public WeaponAttachment sight { get; init; } = new();
    public WeaponAttachment magazine { get; init; } = new();
    public WeaponAttachment additional { get; init; } = new();
    public Entity? sightPos { get; init; }
}
