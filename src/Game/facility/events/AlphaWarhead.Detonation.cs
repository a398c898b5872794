/*
 * Carries out the detonation and keeps killing whoever is below afterwards. CountDown calls
 * Detonate on the server, which ends the light zone's countdown, opens and bars the doors, kills
 * at once through miniUpdate and then repeats that each second. Clients get the blast by
 * ClientDetonatedClientRpc, or only its lasting effects by DetonatedEarlierClientRpc if they join
 * later.
 */
using EventHandler = QUIB.GameLogic.EventHandler;

namespace QUIB.Map;

// The detonation, and the fire that goes on burning below.
public sealed partial class AlphaWarhead
{
    private const string Cause = "Vaporized by the Alpha Warhead.";

    /// <summary>
    /// Both bounds are exclusive, and any height outside them counts as underground, even one of
    /// 9000 or more.
    /// </summary>
    public static bool IsOnSurface(Vector3 position) => position.Y is > 1500 and < 9000;

    public void Detonate()
    {
        // detonatedBool is never reset here, so a second call cannot start another repeating
        // miniUpdate. It also makes canRun false for good.
        if (detonatedBool)
            return;

        EventHandler.instance.OnAlphaWarheadDetonated();
        (detonatedBool, runned) = (true, false);
        Scene.First<LCZLockdown>()?.AWExploded();
        foreach (var door in Scene.All<DoorScript>())
        {
            door.canBeOpened = false;
            // Elevator doors are barred like the rest but not forced open.
            if (door is { elevator: null, opened: false })
                door.ServerSet(true);
        }

        foreach (var player in PlayerController.All.Where(IsInTheFire))
            player.maxHealth = player.health = 0;
        miniUpdate();
        WeakenVzr106();
        foreach (var passage in Scene.All<PocketDimensionTrigger>())
            passage.exit = false;
        FloorPortals.Destroy(where: position => !IsOnSurface(position));
        SendToAll(ClientDetonatedClientRpc);
        Every(1, miniUpdate, first: 1);
    }

    private static bool IsInTheFire(PlayerController player) =>
        !IsOnSurface(player.Position) && player.className is not ("vzr079" or ClassRegistry.SpectatorId);

    // On every machine: a shooter reckons his damage by his own copy of the hit box.
    private static void WeakenVzr106()
    {
        // A multiplier of 0.15 becomes 0.7, while 0.5 is left alone. Raised boxes no longer match
        // the filter, so running this twice does no harm.
        foreach (var player in PlayerController.All.Where(player => player.className == "vzr106"))
            player.Entity.AllInTree<HitBox>().FindAll(box => box.multiplier <= 0.2f).ForEach(box => box.multiplier = 0.7f);
    }

    /// <summary>
    /// "vzr079" is taken wherever it is, since IsInTheFire leaves it out; Vaporize makes it a
    /// spectator without counting a kill.
    /// </summary>
    private static void miniUpdate() => GameManager.instance.AllAtOnce(
        PlayerController.All.Where(player =>
            player.className == "vzr079" || (IsInTheFire(player) && player.CanBeHurt)), Vaporize);

    private static void Vaporize(PlayerController player)
    {
        if (player.className == "vzr079")
        {
            player.AssignClass(ClassRegistry.SpectatorId);
            return;
        }

        GameManager.instance.killedByAW++;
        player.ServerHealth(DamageHandler.Instant("AlphaWarhead"), Cause);
    }

    [ClientRpc]
    private void ClientDetonatedClientRpc()
    {
        detonatedBool = true;
        WeakenVzr106();
        // Stops the siren and the red light first, so that the stop does not come after the
        // blast's sound on the same source.
        AWDisabledClientRpc();
        siren.PlayOneShot(detonated);
        blast.Play();
    }

    // A joiner hears no blast, and may be told of it before the players have their bodies.
    [ClientRpc]
    private void DetonatedEarlierClientRpc()
    {
        detonatedBool = true;
        After(1, WeakenVzr106);
    }
}
