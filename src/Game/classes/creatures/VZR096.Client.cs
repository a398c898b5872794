/*
 * Handles what each machine shows and plays for VZR096, and reports to the server when the local
 * player sees it. Glance leads through See096 to ServerRecVZR096Server; the server's coroutine
 * then answers with the wind-up, scream, stop and idle calls, in that order. Those calls reach all
 * clients, so SetPace and Startle's caller check IsLocalPlayer where only the creature's own
 * player is meant. SetUpOwner prepares the owner's second view, SetLayerClient switches it, and
 * StopClass puts the camera and the bodies' layers back.
 */
namespace Game.Classes;

// What a client makes of the rage. It keeps flags of its own, because on a host the server's stand beside them.
public sealed partial class VZR096
{
    private const float RageSpeed = 15, RageJump = 7;

    /// <summary>The player at this machine has not been startled since it last calmed down.</summary>
    private bool canBeStartled = true;

    /// <summary>The player at this machine has reported seeing it, and the rage is not over yet.</summary>
    private bool hasReported;

    /// <summary>
    /// Made only in SetUpOwner, so a null in StopClass means that this machine has no owner's view
    /// to undo.
    /// </summary>
    private Entity? cameraGM;
    private LayerMask cameraDefLayer;

    /// <summary>
    /// Created on first use. The creature's own player hears it without direction, all others from
    /// its place in the world.
    /// </summary>
    private SoundSource vzr096Source =>
        field ??= Entity.Add(new SoundSource { SpatialBlend = IsLocalPlayer ? 0 : 1, MinDistance = 0, Rolloff = Rolloff.Linear });

    public override void StopClass()
    {
        base.StopClass();
        vzr096Source.Destroy();
        if (cameraGM is null)
            return;

        cameraGM.Destroy();
        (currentPlayer.showplayerclass, currentPlayer.playerCamera!.Layers) = (true, cameraDefLayer);
        // The rage may be cut short with bodies still highlighted, so the renderers of each body
        // go back to the layer of its model's root.
        foreach (var player in PlayerController.All)
        {
            if (player.currentClass?.playerModel is { } body)
                ClientRecVZR096PlyLayer(player.OwnerClientId, body.Layer);
        }
    }

    protected override void Start()
    {
        // A clip that is already playing is kept, because Sound would replace it together with its
        // range and loop setting.
        if (!vzr096Source.IsPlaying)
            Sound(Game.VZR096idle, range: 25, loop: true);
        base.Start();
    }

    protected override void SetUpOwner()
    {
        base.SetUpOwner();
        (currentPlayer.showplayerclass, cameraDefLayer) = (false, currentPlayer.playerCamera!.Layers);
        cameraGM = AddVision("VZR096Vision", LayerMask.Of(Layers.VZR096), new() { EdgeColor = new(1, 0, 0) });
        cameraGM.Active = false;
    }

    protected override void Glance() => See096();

    private void See096()
    {
        // Startle clears canBeStartled, so later glances end here until
        // ClientRecVZR096PlayIdleClient sets it again: one report for each calm spell.
        if (!canBeStartled || !IsWatcher(ReferenceManager.currentPlayer) || !isVisible || !IsInLineOfSight)
            return;

        hasReported = true;
        Game.PlayHorror();
        Startle();
        SendToServer(nameof(ServerRecVZR096Server), Network.LocalClientId);
    }

    private void Startle()
    {
        canBeStartled = false;
        ReferenceManager.currentPlayer!.source!.PlayOneShot(Game.vzr096DetectSound);
    }

    private void Sound(SoundClip? clip, float range, bool loop)
    {
        (vzr096Source.MaxDistance, vzr096Source.Loop) = (range, loop);
        vzr096Source.Play(clip);
    }

    /// <summary>
    /// The speed must agree with what the server allows through AllowSpeed at the same stage: 0 in
    /// the wind-up, 15 in the rage, 4.5 at rest.
    /// </summary>
    private void SetPace(float speed, float jump)
    {
        if (!IsLocalPlayer)
            return;

        SetSpeed(speed);
        currentPlayer.fps!.m_JumpSpeed = jump;
    }

    [ClientCall]
    private void ClientRecVZR096Client()
    {
        SetPace(0, Profile.Gait.Jump);
        currentPlayer.animator?.SetTrigger("Trigger");
        currentPlayer.animator?.SetBool("Triggered", true);
        Sound(Game.VZR096trigger, range: 40, loop: false);
        if (IsLocalPlayer && canBeStartled)
            Startle();
    }

    [ClientCall]
    private void ClientRecVZR096ScreamClient()
    {
        SetPace(RageSpeed, RageJump);
        Sound(Game.VZR096scream, range: 80, loop: true);
    }

    [ClientCall]
    private void ClientRecVZR096StopClient()
    {
        SetPace(Profile.Gait.Walk, Profile.Gait.Jump);
        currentPlayer.animator?.SetBool("Triggered", false);
        vzr096Source.Stop();
        // canBeStartled stays false through the rest, as can096Trigger does on the server, and
        // both return when the idle call comes.
        hasReported = canBeStartled = false;
    }

    [ClientCall]
    private void ClientRecVZR096PlayIdleClient()
    {
        Sound(Game.VZR096idle, range: 40, loop: true);
        (hasReported, canBeStartled) = (false, true);
    }

    [ClientCall]
    private void VZR096PlaySlashClient()
    {
        // vzr096triggered is set only on the server, so a client that is not the host hears the
        // slash only if it has reported.
        if (hasReported || vzr096triggered)
            vzr096Source.PlayOneShot(Game.VZR096Slash, 0.8f);
    }

    /// <summary>In its rage it is blind to all humans but those who set it off.</summary>
    [ClientCall]
    private void SetLayerClient(int layer)
    {
        var raging = cameraGM!.Active = layer == Layers.VZR096;
        // Bodies moved to the VZR096 layer are left to the second view, while the ordinary camera
        // drops the two human layers.
        currentPlayer.playerCamera!.Layers = raging ? cameraDefLayer.Without(Layers.MTFs, Layers.Insurgents) : cameraDefLayer;
    }

    [ClientCall]
    private void ClientRecVZR096PlyLayer(ulong id, int layer) =>
        PlayerController.Of(id)?.currentClass?.playerModel?.AllInTree<MeshRenderer>()
            .ForEach(renderer => renderer.Entity.Layer = layer);
}
