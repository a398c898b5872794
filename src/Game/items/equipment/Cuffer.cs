/*
 * Lets the holder's machine pick a target with a short ray, while the server decides whether the
 * act goes through. InReach finds the player and checks the distance again, and SetCuffed stores
 * the flag and tells everyone. The target's own machine learns of it by a separate message, which
 * also switches his on-screen text.
 */
using static QUIB.GameLogic.ClassBase;

namespace Game.Classes;

/// <summary>Handcuffs. Fire cuffs a human of another team, who drops all he has; the secondary button frees anyone.</summary>
public sealed class Cuffer() : HandItem("item_cross", "Cuffs", Look)
{
    public static readonly HandItemLook Look = new("cuffer", BodyPose.HandItem)
    {
        Offset = new(0.01596f, 0.08854f, 0.0285f),
        Rotation = new(73.20684f, 247.2949f, 330.6518f),
        Size = new(1.25f),
        ViewSize = new(-0.05f, HandItemLook.ViewScale, HandItemLook.ViewScale),
        Buttons = ["Shoot", "AltShoot"],
    };

    private const float AimReach = 4.5f;

    private PlayerController Holder => currentPlayer!;

    public override void OnAttack(bool right)
    {
        var aim = Holder.playerCamera!.RayThrough(new(0.5f));
        if (Physics.CastRay(aim, AimReach, Holder.pickUpIgnore)?.Entity.Get<PlayerController>()
            is not { } target || target == Holder)
            return;

        ViewClips?.Play("use");
        SendToServer(right ? nameof(SetUnCuffPlayerServer) : nameof(SetCuffPlayerServer), target.OwnerClientId);
    }

    [ServerCall]
    private void SetCuffPlayerServer(ulong plyid)
    {
        // A target without a class fails the pattern too, and team-mates and the three listed
        // teams cannot be cuffed.
        if (InReach(plyid) is not { cuffed: false, currentClass.Team: var team } target
            || team is TEAMID.VZR or TEAMID.NEUTRAL_VZR or TEAMID.ADMIN || team == Holder.currentClass?.Team)
        {
            return;
        }

        // Pickups copy their state from the carried items, so they must be spawned before the
        // inventory is cleared. A spent item is left out, or it would come back into the world.
        foreach (var item in target.CarriedItems().Where(item => !item.IsSpent))
            ItemPickup.Spawn(item.GetType().Name, target.Position + Vector3.UnitY);
        target.ClearInventory();
        SetCuffed(target, true);
    }

    [ServerCall]
    private void SetUnCuffPlayerServer(ulong plyid)
    {
        if (InReach(plyid) is { cuffed: true } target)
            SetCuffed(target, false);
    }

    /// <summary>
    /// Null when the target is gone, the cuffs have no holder or the distance is too great; callers
    /// then do nothing.
    /// </summary>
    private PlayerController? InReach(ulong clientId) =>
        PlayerController.Of(clientId) is { } target && currentPlayer?.Referee.Reaches(target, RefereeLimits.CuffReach) == true
            ? target : null;

    private void SetCuffed(PlayerController target, bool cuffed)
    {
        target.cuffed = cuffed;
        SendToEveryone(nameof(cuffedStateClient), cuffed, target.OwnerClientId);
        SendToClient(nameof(cuffedStateClientText), target.OwnerClientId, cuffed);
    }

    // The body takes its pose from the flag.
    [ClientCall]
    private void cuffedStateClient(bool c, ulong clientID)
    {
        if (PlayerController.Of(clientID) is not { } target)
            return;

        Audio.PlayAt(Assets.Load<SoundClip>("cuffsRatchet"), target.Position, range: 15);
        // The target's own flag is set in cuffedStateClientText.
        if (!target.IsLocalPlayer)
            target.cuffed = c;
    }

    [ClientCall]
    private void cuffedStateClientText(bool c)
    {
        GameManager.instance.cuffedText.Active = c;
        ReferenceManager.currentPlayer?.cuffed = c;
    }
}
