/*
 * Runs a player's time without a living body, first at his corpse and then with the living. Start
 * switches off his collider on every machine and, for the local player, his controls and colours,
 * and then looks for his corpse. LateUpdate shows the death camera while there is one, and
 * otherwise the watched player. StopClass undoes this for the next class.
 */
using Undervault.Engine.Physics;

namespace Game.Classes;

/// <summary>The dead and the late: no body, a grey picture, and the eyes of whoever is still alive.</summary>
public sealed partial class Spectator : ClassBase, ILateUpdate
{
    private Entity View => currentPlayer.playerCamera!.Entity;

    public override TEAMID Team => TEAMID.SPECTATOR;
    public override bool cantGetDamage => true;

    public override string GetClassName() => "Spectator";
    public override string GetClassID() => ClassRegistry.SpectatorId;
    public override int GetMaxHealth() => 0;
    public override string GetColorHEX() => "#ffffff";

    /// <summary>
    /// Replaces the base behaviour, so the inventory key opens nothing.
    /// </summary>
    public override void OnInventory(bool unPressed) { }

    public void LateUpdate()
    {
        if (deadBody is not null)
            ShowDeath(deadBody);
        else if (selectedController.Exists())
            Watch(selectedController);
    }

    /// <summary>
    /// May run without Start, so it sets fixed values instead of restoring saved ones.
    /// </summary>
    public override void StopClass()
    {
        base.StopClass();
        Entity.Get<CapsuleCollider>()?.Enabled = true;
        if (!IsLocalPlayer)
            return;

        (currentPlayer.plykilledID, currentPlayer.deathMessage) = ("", "");
        // Needed even when no death camera ran, because watching moves the camera away from its
        // place on the player.
        EndDeathCamera();
        SetSaturation(1);
        GameManager.instance.spectatorPlayerList.Text = "";
        ShowWatchHint(false);
        SetControls(on: true);
    }

    protected override void Start()
    {
        Entity.Get<CapsuleCollider>()?.Enabled = false;
        if (IsServer)
            AllowSpeed(0);
        if (!IsLocalPlayer)
            return;

        InputController.ShowMobileInput("Shoot", "AltShoot");
        GameManager.instance.ShowClass(GetClassName(), "", GetColorHEX());
        PlayerUtilities.ResetHealthHud();
        SetControls(on: false);
        // The first refresh comes after a second; until then only a step by the player fills the
        // list.
        Every(1, updatePlayerList, first: 1);
        GameManager.instance.JoinVoiceRoom(VoiceRooms.Spectators);
        GameManager.instance.recSecond.Open(VoiceRooms.Proximity);
        SetSaturation(0);
        BeginDeathCamera();
        // Must follow BeginDeathCamera, which sets deadBody. With a corpse to show, the hint waits
        // until that camera ends.
        ShowWatchHint(deadBody is null);
    }

    // Until his first step a dead player sees only black, and might take it for a crash.
    private static void ShowWatchHint(bool on) => GameManager.instance.ShowWatchHint(on);

    private void SetControls(bool on)
    {
        // A scene may lack ambient sound, but the player must have both controllers.
        Scene.First<AmbientManager>()?.source.Enabled = on;
        Entity.Require<CapsuleController>().Enabled = on;
        Entity.Require<FirstPersonController>().Enabled = on;
    }

    private void SetSaturation(float saturation) => (Node.Graphics.Saturation, Node.Graphics.BlackLevel) = (saturation, 0);
}
