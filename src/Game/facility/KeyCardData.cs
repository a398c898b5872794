namespace QUIB.GameLogic;

/// <summary>What a door, locker or panel asks for, or what a keycard grants.</summary>
public sealed record KeyCardData
{
    public int Containment_Tier { get; set; }
    public int Armory_Tier { get; set; }
    public bool Checkpoints { get; set; }
    public bool Intercom { get; set; }
    public bool Exits { get; set; }
    public bool Nuke { get; set; }

    /// <summary>Whether that grant meets this requirement.</summary>
    public bool CheckAccess(KeyCardData toCheck) =>
        toCheck.Containment_Tier >= Containment_Tier
        && toCheck.Armory_Tier >= Armory_Tier
        && (toCheck.Checkpoints || !Checkpoints)
        && (toCheck.Intercom || !Intercom)
        && (toCheck.Exits || !Exits)
        && (toCheck.Nuke || !Nuke);

    /// <summary>Whether this requirement asks for anything at all.</summary>
    public bool haveAnyKey() => Containment_Tier > 0 || Armory_Tier > 0 || Checkpoints || Intercom || Exits || Nuke;

    /// <summary>What VZR-079 pays in place of showing a card.</summary>
    public int Get079Energy() =>
        20 * (Containment_Tier + Armory_Tier)
        + (Checkpoints ? 20 : 0) + (Intercom ? 40 : 0) + (Exits ? 60 : 0) + (Nuke ? 100 : 0)
        + (haveAnyKey() ? 0 : 5);
}
