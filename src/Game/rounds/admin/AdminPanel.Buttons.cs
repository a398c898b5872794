/*
 * Fills the admin panel with buttons that depend on the running game. UpdateCommandsData does it
 * once, guarded by dataUpdated, and makes each button through AddButton. A click calls the
 * matching client method, TeleportToRoom, SpawnItemClient or ForceClassClient, which sends the
 * request with the players ticked at that moment. Round.teamNames must be filled by then, as the
 * class captions come from it.
 */
namespace QUIB.GameLogic;

// The buttons that are made in play: one for each room, item and class.
public sealed partial class AdminPanel
{
    private static readonly string[] Classes =
    [
        "classD", "scientist", "mtf-lieutenant", "mtf-cadet", "mtf-commander", "insurgent", "guard", "spectator",
        "vzr049", "zombie", "vzr096", "vzr106", "vzr173", "vzr939",
    ];

    private static readonly string[] DeveloperItems =
    [
        "HeavyBeam", "HeavyBeamPrototype", "ProtoRifle", "ProtoMG", "M1911", "PulseGrenade",
            "ProtoPistol", "Skorpion", "SmokeGrenade",
    ];

    /// <summary>Type names. Those that no item of the game has are there for a server's plugins.</summary>
    public readonly List<string> items =
    [
        "key_janitor", "key_scientist", "key_researchSupervisor", "key_containmentEngineer", "key_guard", "key_cadet",
        "key_lieutenant", "key_commander", "key_zoneManager", "key_facilityManager", "key_councilCard", "key_breakingCard",
        "firstaid", "firstaid2", "heavyBeam", "m4a4", "p90", "ak12", "sr2", "usp", "pm",
        "ammo_5.56x45", "ammo_5.7x28", "ammo_9x21", "ammo_5.45x39", "ammo_.40", "ammo_9x18",
        "cuffer", "fraggrenade", "flashgrenade", "radio", "ammoTablet", "flashlight", "vzr500",
        "Cuffer", "FirstAid", "FirstAid2", "FlashGrenade", "FragGrenade", "HeavyBeam", "Radio",
        "KeyJanitor", "KeyScientist", "KeyResearchSupervisor", "KeyContainmentEngineer", "KeyGuard", "KeyCadet",
        "KeyLieutenant", "KeyCommander", "KeyZoneManager", "KeyFacilityManager", "KeyCouncil", "KeyBreakingCard",
        "Flashlight", "AK15",
    ];

    /// <summary>
    /// Must hold a Label somewhere in its tree, and a Button; item buttons also need its Widget and
    /// class buttons its Image.
    /// </summary>
    public required Template button;

    public Entity horPanel => Widgets.horPanel;
    public Entity itemsSpawnRect => Widgets.itemsSpawnRect;
    public Entity forceClassRect => Widgets.forceClassRect;

    private bool dataUpdated;

    /// <summary>
    /// Empty entries are dropped, so a stray comma in the list cannot match an empty account id.
    /// </summary>
    private bool IsDeveloper => Web.Services["developerAccountIds"]
        .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Contains(AccountManager.instance.getAccountID());

    /// <summary>
    /// For "vzr049" this joins the creatures' shared prefix to "049"; any other id must be a key of
    /// teamNames, or the lookup throws.
    /// </summary>
    private static string NameOfClass(string id) =>
        id.StartsWith("vzr", StringComparison.Ordinal) ? Round.teamNames["vzr"] + id.Replace("vzr", "") : Round.teamNames[id];

    private void UpdateCommandsData()
    {
        if (dataUpdated)
            return;

        // Set before the work, so a later call adds neither the buttons nor the developer items a
        // second time.
        dataUpdated = true;
        // Except also drops duplicates: two rooms of one name get a single button, and the server
        // picks between them.
        foreach (var room in Rooms.Instances.Select(room => room.roomName.Replace("(Clone)", "")).Except(["exits"]).ToList())
            AddButton(horPanel, room, () => TeleportToRoom(room, "", OwnId));

        if (IsDeveloper)
            items.AddRange(DeveloperItems);
        foreach (var item in items)
        {
            // Faint, but live: the server may know an item that this game does not.
            var type = ItemRegistry.Current.TypeOf(item);
            // Sends the registry's type name where there is one, otherwise the listed text as it
            // stands.
            AddButton(itemsSpawnRect, item, () => SpawnItemClient(type ?? item, 0, "", OwnId)).Require<Widget>()
                .Alpha = type is null ? 0.4f : 1;
        }

        // The spread builds a new array, so the shared Classes stays as it is.
        foreach (var id in IsDeveloper ? [.. Classes, "voraze"] : Classes)
            AddButton(forceClassRect, NameOfClass(id), () => ForceClassClient(id, "", OwnId))
                .Require<Image>().Color = Color.Black;
    }

    private Entity AddButton(Entity parent, string text, Action click)
    {
        var made = Scene.Create(button, parent);
        made.GetInTree<Label>()!.Text = text;
        made.Require<Button>().Clicked += click;
        return made;
    }
}
