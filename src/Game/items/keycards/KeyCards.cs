/*
 * Defines the concrete keycards purely as constructor values, with all behaviour left to KeyCard.
 * Both names of a card are used as keys: items are created by class name, while the id picks the
 * card's material, so renaming either must be matched wherever that string is used.
 */
using static Game.Classes.KeyCard.Opens;

namespace Game.Classes;

// The cards, by id, name, containment tier, armory tier and what else they open.
public sealed class KeyJanitor() : KeyCard("key_janitor", "Janitor Keycard", 1, 0);
public sealed class KeyAssistant() : KeyCard("key_assistant", "Assistant Keycard", 1, 0);
public sealed class KeyScientist() : KeyCard("key_scientist", "Scientist Keycard", 2, 0);
public sealed class KeyEngineer() : KeyCard("key_engineer", "Engineer Keycard", 2, 0);
public sealed class KeyZoneManager() : KeyCard("key_zoneManager", "Zone Mgr. Keycard", 1, 0, Checkpoints);
public sealed class KeyGuard() : KeyCard("key_guard", "Guard Keycard", 1, 1, Checkpoints);
public sealed class KeyRecruit() : KeyCard("key_recruit", "Recruit Keycard", 0, 1, Checkpoints);
/// <summary>
/// Both tiers are 0, so the checkpoint flag is all the access this card carries.
/// </summary>
public sealed class KeyFieldAgent() : KeyCard("key_fieldAgent", "Field Agent Keycard", 0, 0, Checkpoints);
public sealed class KeySeniorScientist() : KeyCard("key_seniorScientist", "Senior Scientist Keycard", 2, 0, Checkpoints);
public sealed class KeyContainmentSpecialist()
    : KeyCard("key_containmentSpecialist", "Containment Specialist Keycard", 3, 0, Checkpoints);
public sealed class KeyAnalyst() : KeyCard("key_analyst", "Analyst Keycard", 3, 0, Checkpoints | Exits);
public sealed class KeyMTFOperative() : KeyCard("key_mtfOperative", "MTF Operative Keycard", 2, 2, Checkpoints | Exits);
public sealed class KeyMTFCommander()
    : KeyCard("key_mtfCommander", "MTF Commander Keycard", 2, 3, Checkpoints | Intercom | Exits);
/// <summary>
/// Carries the same tiers and flags as the MTF Commander card; only its id and shown name differ.
/// </summary>
public sealed class KeyBreakingCard() : KeyCard("key_breakingCard", "Keycard", 2, 3, Checkpoints | Intercom | Exits);
public sealed class KeyFacilityManager()
    : KeyCard("key_facilityManager", "Facility Mgr. Keycard", 1, 0, Checkpoints | Intercom | Exits);
public sealed class KeySeniorEngineer()
    : KeyCard("key_seniorEngineer", "Senior Engineer Keycard", 3, 0, Checkpoints | Intercom | Nuke);
/// <summary>
/// Flags don't raise tiers: this card has all four flags, yet containment stays at 1 and armory at
/// 0.
/// </summary>
public sealed class KeyFacilityDirector()
    : KeyCard("key_facilityDirector", "Facility Director Keycard", 1, 0, Checkpoints | Intercom | Exits | Nuke);
/// <summary>
/// The icon is named outright because it differs from the id, key_masterCard.
/// </summary>
public sealed class KeyMaster()
    : KeyCard("key_masterCard", "Master Keycard", 3, 3, Checkpoints | Intercom | Exits | Nuke, icon: "key_master");
