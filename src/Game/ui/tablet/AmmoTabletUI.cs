/*
 * Runs the tablet's screen from Open to Close, with the held item as the mark that it is open.
 * Choosing a facility page shows it at once and asks the server for its data; the server answers
 * only the asking client, which writes the report into that page's label. The decontamination page
 * gets no answer and is redrawn in Update from the local monitor instead. Weapon pages need no
 * server. Update also closes the screen when the tablet leaves the hand or the player presses
 * Escape or the right mouse button.
 */
namespace QUIB.UI;

/// <summary>
/// The pages of the tablet in the local player's hand: what is known of the weapons, and the state of the facility.
/// </summary>
public sealed partial class AmmoTabletUI : NetworkComponent, IUpdate
{
    private const string LockName = "tablet";
    private const int Warhead = 0, Squads = 1, Generators = 2, Teslas = 3, Decontamination = 4;

    private static readonly string[] DescriptionKeys = ["m4a4_desc", "p90_desc", "sr2_desc", "ak12_desc", "usp_desc", "pm_desc"];

    /// <summary>
    /// Null while the screen is closed, which is when Update does nothing.
    /// </summary>
    private ItemBase? held;

    public Entity screen => Widgets.screen;
    public Entity facilityInfoWindow => Widgets.facilityInfoWindow;
    public Entity weaponInfoWindow => Widgets.weaponInfoWindow;
    public Image weaponImage => Widgets.weaponImage;
    public Label weaponInfo => Widgets.weaponInfo;
    public Label[] windows => Widgets.windows;
    public Image[] facilityInfoButtons => Widgets.facilityInfoButtons;
    public required Sprite?[] weaponSprites;
    public string[] weaponDescriptions = [];

    public int activeWindow { get; private set; }

    private TabletWidgets Widgets => field ??= Entity.Require<TabletWidgets>();

    /// <summary>Shows the pages for as long as that tablet stays in the hand.</summary>
    public void Open(ItemBase tablet)
    {
        (held, screen.Active) = (tablet, true);
        tablet.viewModel?.Active = false;
        // Open and Close must use the same name, or the mouse lock added here would stay.
        InputController.mouseLock.AddLock(LockName);
        Return();
    }

    public void Close()
    {
        // Done before held is cleared. The model comes back only if the item still exists and is
        // still in the hand.
        held.OrNull()?.viewModel?.Active = held!.IsHeld;
        (held, screen.Active) = (null, false);
        InputController.mouseLock.RemoveLock(LockName);
    }

    public void Return() => weaponInfoWindow.Active = facilityInfoWindow.Active = false;

    public void LoadWeapon(int n)
    {
        weaponInfoWindow.Active = true;
        weaponImage.Sprite = weaponSprites[n];
        // GetLang giving back the key itself is taken to mean that the language has no
        // descriptions, and then the built-in ones are used. With a translation, an index past the
        // six keys keeps the text already shown.
        var translated = GetLang(DescriptionKeys[0]) != DescriptionKeys[0];
        var text =
            !translated ? weaponDescriptions[n] : n < DescriptionKeys.Length ? GetLang(DescriptionKeys[n]) : weaponInfo.Text;
        // The texts carry a backslash and an n as two characters, which become a real line break
        // here.
        weaponInfo.Text = text.Replace(@"\n", "\n");
    }

    public void OpenFacilityInfoWindow()
    {
        facilityInfoWindow.Active = true;
        // Opens the page last used, and so asks the server for fresh data again.
        OpenWindow(activeWindow);
    }

    public void OpenWindow(int n)
    {
        // The labels and tabs are matched by index, so there must be at least as many tabs as
        // labels. The chosen tab gets the lighter grey, 40 of 255 against 12.
        for (var i = 0; i < windows.Length; i++)
            (windows[i].Entity.Active, facilityInfoButtons[i].Color) = (i == n, Color.Grey((i == n ? 40 : 12) / 255f));
        activeWindow = n;
        Send(LoadWindowDataServerRpc, n);
    }

    /// <summary>
    /// Looks the widgets up now, so that a missing component shows at start and not when the tablet
    /// is first opened.
    /// </summary>
    protected override void Start() => _ = Widgets;

    public void Update()
    {
        if (held is null)
            return;

        if (held.IsGone || !held.IsHeld || Input.WasPressed(Key.MouseRight) || Input.WasPressed(Key.Escape))
            Close();
        else if (activeWindow == Decontamination && facilityInfoWindow.Active && Scene.First<LCZLockDownMonitor>() is { } monitor)
            windows[Decontamination].Text = DecontaminationReport(monitor);
    }

    private static string CountTaskForce()
    {
        var ranks = PlayerController.All.Select(player => player.className)
            .Where(id => id.StartsWith("mtf", StringComparison.Ordinal)).ToList();
        var (commanders, lieutenants) = (ranks.Count(id => id == "mtf-commander"), ranks.Count(id => id == "mtf-lieutenant"));
        // Whoever is neither commander nor lieutenant counts as a cadet: seven members with one
        // commander and two lieutenants give 1;2;4.
        return $"{commanders};{lieutenants};{ranks.Count - commanders - lieutenants}";
    }

    [ServerRpc(AnyClient = true)]
    private void LoadWindowDataServerRpc(int w)
    {
        // The warhead's states are tested from the furthest on, so one that has detonated is
        // reported as such whatever its other flags say. A page without server data, or an unknown
        // number, gives null and gets no answer.
        var data = w switch
        {
            Warhead => Scene.First<AlphaWarhead>() switch
            {
                null => Unknown,
                { detonatedBool: true } => "DETONATED",
                { runned: true } => "RUNNED",
                { canRun: true } => "ENABLED",
                _ => "DISABLED",
            },
            Squads => CountTaskForce(),
            Generators => Scene.First<TabletBaseManager>() is { } all ? $"{all.engagedGenerators};{all.maxGenerators}" : Unknown,
            Teslas => "",
            _ => null,
        };
        if (data is not null)
            SendTo(SenderId, GetWindowDataClientRpc, w, data);
    }

    [ClientRpc]
    private void GetWindowDataClientRpc(int w, string data)
    {
        // Only the four pages that the server answers are accepted. Each answer goes to its own
        // page's label, so a late one does not overwrite the page opened since.
        if (w is < Warhead or > Teslas)
            return;

        windows[w].Text = w switch
        {
            Warhead => WarheadReport(data),
            Squads => SquadReport(Numbers(data, 3)),
            Generators => GeneratorReport(data),
            _ => TeslaReport(),
        };
    }
}
