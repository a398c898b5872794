using Undervault.Engine.Physics.Queries;

namespace QUIB.GameLogic;

/// <summary>Finds what the local player can use: of all near his line of sight, the closest to the screen's centre.</summary>
public sealed class PlayerInteract : Component, IUpdate
{
    private const float interactRange = 4.5f, discoveryRadius = 0.5f;

    /// <summary>How far from the eye something can be found.</summary>
    public const float Reach = interactRange + discoveryRadius;

    private readonly List<RayHit> hits = [];

    public required LayerMask InteractMask { get; init; }
    public required LayerMask occlusionMask { get; init; }

    public Entity? selected { get; private set; }

    private PlayerController pc => field ??= Entity.Require<PlayerController>();

    public void doInteract() => selected.OrNull()?.Get<IInteractable>()?.OnInteract(pc.OwnerClientId);

    public void Update()
    {
        var camera = pc.playerCamera!;
        (selected, var selectedHint, var best) = (null, "", float.MaxValue);

        // A sweep misses what it starts in, so it starts behind the eye and still finds a button under the player's nose.
        var sight = new Ray(camera.Position - camera.Entity.Forward * discoveryRadius, camera.Entity.Forward);
        Physics.CastSphereAll(sight, discoveryRadius, interactRange + discoveryRadius, InteractMask, hits);
        foreach (var hit in hits)
        {
            if (hit.Entity.Tag is "Interactable" or "Pickup" or "DOOR"
                && hit.Entity.Get<IInteractable>()?.displayHint(pc) is { } hint
                && OffCentre(camera, hit.Entity) is var score && score < best
                && !IsHidden(camera, hit))
            {
                (selected, selectedHint, best) = (hit.Entity, hint, score);
            }
        }

        // A window that holds the pointer lies over the world, and its prompts give way to it.
        if (selected is null || InputController.mouseLock.isLocked())
            ReferenceManager.userInteractionUI?.hide();
        else
            ReferenceManager.userInteractionUI?.HighlightItem(selected, selectedHint);
    }

    protected override void Start()
    {
        if (!pc.IsLocalPlayer)
            DestroyNow();
    }

    // Pixels across the screen and metres ahead count alike, so depth only settles near ties.
    private float OffCentre(Camera camera, Entity candidate)
    {
        var fromCentre = camera.ToViewport(candidate.Position) - new Vector3(0.5f, 0.5f, 0);
        return (fromCentre * new Vector3(Node.Graphics.ScreenSize, 1)).LengthSquared();
    }

    private bool IsHidden(Camera camera, RayHit candidate) =>
        Physics.CastLine(camera.Position, candidate.Collider.Bounds.Center, occlusionMask, triggers: false) is { } blocker
        && !blocker.Entity.IsWithin(candidate.Entity);
}
