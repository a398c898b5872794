/*
 * Flips a window that holds a row for each PlayerController found in the scene at the moment it
 * opens. The input action and other callers go through OpenMenu; on opening, AddRow builds each
 * row and hands its mute button to Bind, which ties it to that player's voice chat. Closing
 * destroys the rows, so the next opening starts afresh. The window's Active flag is the only
 * record of the state, and the mouse lock and spawnedPanels have to change together with it.
 */
namespace QUIB.UI;

/// <summary>Who was on the server when the list was opened. Muting somebody silences him for this player alone.</summary>
public sealed class PlayerList : Component, VZRInputActions.IPlayerListActions
{
    private const string Lock = "playersList";

    public required Template panelPrefab;
    public required Sprite mute, unmute, pcPlatform, mobilePlatform;
    public Entity parent => Widgets.parent;
    public Entity panelParent => Widgets.panelParent;
    public Label serverName => Widgets.serverName;

    private readonly List<Entity> spawnedPanels = [];
    private readonly VZRInputActions inp = new();

    public bool show => parent.Active;

    private PlayerListWidgets Widgets => field ??= Entity.Require<PlayerListWidgets>();

    public void OnPlayerList(InputContext context)
    {
        if (context.Performed)
            OpenMenu();
    }

    /// <summary>Opens the list, or closes it if it is open.</summary>
    public void OpenMenu()
    {
        if (!Network.IsClient)
            return;

        // show reads parent.Active, so from the next line on it already gives the new state: the
        // mobile panel gets the opposite of the window, and the branch acts on what was just set.
        parent.Active = !show;
        GameManager.instance.MainMobileInputPanel.Active = !show;
        if (show)
        {
            InputController.mouseLock.AddLock(Lock);
            serverName.Text = GameManager.instance.connManager.ServerName;
            spawnedPanels.AddRange(Scene.All<PlayerController>().Select(AddRow));
        }
        else
        {
            InputController.mouseLock.RemoveLock(Lock);
            spawnedPanels.ForEach(row => row.Destroy());
            spawnedPanels.Clear();
        }
    }

    protected override void Start() => _ = Widgets;

    protected override void OnEnable()
    {
        inp.PlayerList.SetCallbacks(this);
        inp.Enable();
    }

    protected override void OnDisable() => inp.Disable();

    private Entity AddRow(PlayerController player)
    {
        var row = Scene.Create(panelPrefab, panelParent);
        row.Name = $"{player.OwnerClientId}";
        row.Child("PlayerName")!.Require<Label>().Text = RichText.Literal(player.playerName);
        row.Child("Role")!.Require<Label>().Text = player.tag;
        // A platform that is neither "pc" nor "mobile" gives null, and the image then stays as the
        // template has it.
        if (player.platform switch { "pc" => pcPlatform, "mobile" => mobilePlatform, _ => null } is { } icon)
        {
            var platform = row.Child("Platform")!.Require<Image>();
            (platform.Sprite, platform.Color) = (icon, Color.White);
        }

        var button = row.Descendant("mute")!;
        // The player's own row loses its button, and his entity is not asked for a VoiceChat.
        if (player.IsLocalPlayer)
            button.DestroyNow();
        else
            Bind(button, player.Entity.Require<VoiceChat>());
        return row;
    }

    private void Bind(Entity button, VoiceChat voice)
    {
        var image = button.Child("Icon")!.Require<Image>();
        ShowState();
        button.Require<Button>().Clicked += () =>
        {
            voice.muted = !voice.muted;
            ShowState();
        };

        void ShowState() => image.Sprite = voice.muted ? mute : unmute;
    }
}
