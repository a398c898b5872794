/*
 * Runs the owner's screen and his view. OpenTerminal sets it up at the start and CloseTerminal
 * reverts the HUD, saturation, pointer lock and character controller at the end, so a new change
 * of that kind needs its counterpart there. In between, TurnView turns the player, LateUpdate
 * passes the turn to the camera, and calls from the server fill in energy, generators and head
 * counts.
 */
namespace Game.Classes;

// The owner's screen. His pointer is free, so he turns the camera by dragging with the right button.
public sealed partial class VZR079 : ILateUpdate
{
    private const string PointerLock = "vzr079Class";
    private const float DegreesPerPixel = 0.2f, FeedSaturation = 0.35f, Dimmed = 70 / 255f, TeslaButtonReach = 5;

    // The buttons light up well before their price is reached.
    private const float LockLitAt = 5, TeslaLitAt = 20, BlackOutLitAt = 60;

    /// <summary>
    /// Each button is searched for at its first use and then kept.
    /// </summary>
    private Image vzr079TeslaButton => field ??= PanelImage("teslaButton");
    private Image vzr079BlackOutButton => field ??= PanelImage("blackOutButton");
    private Image vzr079LockDoorsButton => field ??= PanelImage("lockButton");

    public override void OnInventory(bool unPressed)
    {
        if (Game.vzr079Map.Active)
            Game.CloseVZR079Map();
        else
            Game.OpenVZR079Map();
    }

    public override bool CloseWindow()
    {
        // Read before the map closes, since the result tells whether there was a window to close.
        var open = Game.vzr079Map.Active;
        Game.CloseVZR079Map();
        return open;
    }

    /// <summary>
    /// Coming after Update, it gives the camera the turn made in the same frame. Only the owner's
    /// copy has a camera set; elsewhere nothing happens.
    /// </summary>
    public void LateUpdate() => currentVZR079Cam?.Rotation = Entity.Rotation;

    private static Image PanelImage(string name) => Game.VZR079hud.Descendant(name)!.Require<Image>();

    private void OpenTerminal()
    {
        Game.ShowClass(GetClassName(), "", GetColorHEX());
        PlayerUtilities.ResetHealthHud();
        Game.VZR079hud.Active = true;
        Node.Graphics.Saturation = FeedSaturation;
        Game.JoinVoiceRoom(VoiceRooms.Creatures);
        Game.recSecond.Open(VoiceRooms.Proximity);
        InputController.mouseShow.AddLock(PointerLock);
        InputController.ShowMobileInput("Inventory");

        // The first-person controller only turns this class, so its speeds and gravity can stay as they are.
        currentPlayer.chController!.Enabled = false;
    }

    private void CloseTerminal()
    {
        // Also stops LateUpdate from turning the camera he leaves.
        LookThrough(null);
        ClearMarkers();
        Game.CloseVZR079Map();
        Game.VZR079hud.Active = false;
        Node.Graphics.Saturation = 1;
        InputController.mouseShow.RemoveLock(PointerLock);
        currentPlayer.chController!.Enabled = true;
    }

    private void TurnView()
    {
        // A drag of 50 pixels gives 10 degrees, and none while mouseLock is held.
        if (Input.IsDown(Key.MouseRight) && !InputController.mouseLock.isLocked())
            currentPlayer.fps!.OnMouseRot(Input.MouseDelta * DegreesPerPixel);
    }

    private void ShowRoom()
    {
        // The key appears only with a gate within 5 of the room, though the server then fires
        // those within 20.
        vzr079TeslaButton.Entity.Parent!.Active =
            Rooms.OfShell(vzr079curRoom) is { } room && GatesNear(room.Entity, TeslaButtonReach).Any();
        // Short ids are padded to four digits: 42 reads 0042. A camera must be set by now.
        Game.vzr079CameraText.Text = $"{GetLang("CAMERA")} {IdOf(currentVZR079Cam!):0000}  {Game.DescribeRoom(vzr079curRoom)}";
        Game.vzr079Static.Play();
    }

    /// <summary>
    /// Changes only the look; whether a power works is settled on the server.
    /// </summary>
    private void LightUp(Image button, float from) => button.Color = Color.White.WithAlpha(energy >= from ? 1 : Dimmed);

    // The tesla key lights up and the terminal sounds the discharge for as long as it lasts.
    [ClientCall]
    private void VZR079TeslaClient()
    {
        var key = vzr079TeslaButton.Entity.Parent!;
        key.Require<Button>().Marked = true;
        key.Require<SoundSource>().Play();
        After(room2tesla.ShockSeconds, () => key.Require<Button>().Marked = false);
    }

    [ClientCall]
    private void GetClientVZR079EnergyDataClient(float amount)
    {
        // Replaces whatever the owner's own Update has refilled since the last report. The text
        // drops the fraction, so 19.9 reads 19, while the bar keeps it.
        energy = amount;
        Game.vzr079energy.Text = $"{GetLang("ENERGY")}: {(int)energy} / 100";
        Game.vzr079EnergyBar.Value = energy / MostEnergy;
        LightUp(vzr079LockDoorsButton, LockLitAt);
        LightUp(vzr079TeslaButton, TeslaLitAt);
        LightUp(vzr079BlackOutButton, BlackOutLitAt);
    }

    [ClientCall]
    private void GetClientVZR079GeneratorsClient(int factor)
    {
        // The factor counts one more than the generators, so 3 reads 2/5.
        activatedGenerators = factor;
        Game.activeGenerators079Text.Text = $"{GetLang("Generators Active")}: {factor - 1}/5";
    }

    /// <summary>
    /// The order of the arguments must match VZR079SendCount: all are whole numbers, so a swap
    /// would show wrong counts without an error. The lines on screen follow another order.
    /// </summary>
    [ClientCall]
    private void GetClientVZR079CountClient(int vzr, int classD, int sc, int mtf, int insurgents) => Game.count079Text.Text =
        $"{GetLang("VZR's Count")}: {vzr}\n{GetLang("MTF & Guards")}: {mtf}\n{GetLang("Scientist Personnel")}: {sc}\n"
        + $"{GetLang("Class-D Personnel")}: {classD}\n{GetLang("Revud Azovoraraz")}: {insurgents}";
}
