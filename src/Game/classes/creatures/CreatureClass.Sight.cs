namespace Game.Classes;

// Whether the player at this machine sees the creature.
public abstract partial class CreatureClass
{
    private const float GlancePeriod = 0.2f;

    // A mesh's own bounds leave room for every pose, and would reach into the view of one who has his back to it.
    private static readonly Vector3 Middle = new(0, 0.2f, 0), Bulk = new(1.2f, 2.5f, 1.2f);

    /// <summary>What can stand between the two.</summary>
    protected virtual LayerMask vzrLayer => LayerMask.Of(Layers.Default, Layers.VZRs);

    /// <summary>It is within his view, whatever stands in between.</summary>
    protected bool isVisible =>
        playerModel is not null && localPlayer.playerCamera!.Frames(Bounds.Around(Position + Middle, Bulk));

    protected bool IsInLineOfSight =>
        Physics.CastLine(localPlayer.Position, Position, vzrLayer) is not { } hit || PlayerAt(hit) == currentPlayer;

    private static PlayerController localPlayer => ReferenceManager.currentPlayer!;

    /// <summary>His gaze has power over creatures.</summary>
    protected static bool IsWatcher(PlayerController? player) => player is { IsHuman: true, Team: not TEAMID.ADMIN };

    /// <summary>Runs five times a second for every observer.</summary>
    protected virtual void Glance() => VZRVisible();

    private void SetUpObserver()
    {
        currentPlayer.footsteps = Footsteps;
        Every(GlancePeriod, Glance, first: GlancePeriod);
    }

    private void VZRVisible()
    {
        if (!Game.horrorSource.IsPlaying && ReferenceManager.currentPlayer is { IsHuman: true } && isVisible && IsInLineOfSight)
            Game.PlayHorror();
    }
}
