namespace Game.Classes;

// Its mark on the floor, and the way there: it sinks into the ground, and rises at the mark.
public sealed partial class VZR106
{
    /// <summary>How far above the floor the mark's origin lies.</summary>
    public const float MarkHeight = 0.685f;

    /// <summary>The travel clip's length, and the moment in it when it is deepest in the ground.</summary>
    public const float TravelTime = 4, SunkAfter = 1.7f;

    private const float BodySinks = 2.8f, EyeSinks = 1.95f;

    /// <summary>On the server: the pace of his arrivals, no sooner than the travel's clip has sunk him.</summary>
    private readonly object arrivals = new();

    /// <summary>On the server: a travel has been asked for, and not yet made.</summary>
    private bool travelAsked;

    /// <summary>On the server: the mark.</summary>
    public Entity? teleportPoint { get => field.OrNull(); private set; }

    private ClipPlayer anim106 => field ??= Entity.Require<ClipPlayer>();

    public void spawn106point() => SendToServer(nameof(sp106point));

    public void teleport106point() => SendToServer(nameof(tp106point));

    /// <summary>The travel clip calls this when it is deepest in the ground.</summary>
    public void TELEPORT106ANIMATION()
    {
        if (IsLocalPlayer)
            SendToServer(nameof(tpanim106));
    }

    /// <summary>The travel clip drives this, from 0 standing to 1 out of sight.</summary>
    public void Sink(float depth)
    {
        var feet = IsLocalPlayer ? Profile.OwnBodyAt!.Value : new(0, Body.FeetHeight, 0);
        playerModel?.LocalPosition = feet - Vector3.UnitY * BodySinks * depth;
        if (!IsLocalPlayer)
            return;

        currentPlayer.screenShake!.LocalPosition = FirstPersonController.EyePosition - Vector3.UnitY * EyeSinks * depth;
        Game.blink.Color = Color.Black.WithAlpha(Maths.InverseLerp(0.45f, 0.85f, depth));
        Game.blink.Entity.Active = Game.blink.Color.A > 0;
    }

    // Not at the class's stop, which a player who leaves the game never reaches.
    protected override void OnDestroy() => teleportPoint?.Destroy();

    private void EndTravel()
    {
        if (!anim106.IsPlaying)
            return;

        anim106.Stop();
        Sink(0);
    }

    private IEnumerable<Wait> waitT106()
    {
        currentPlayer.chController!.Enabled = false;
        yield return Wait.Seconds(anim106.Default!.Length);
        currentPlayer.chController.Enabled = true;
    }

    [ServerCall]
    private void sp106point()
    {
        // Below where he is believed to stand: the server's copy of him glides metres behind a runner.
        var down = new Ray(currentPlayer.ReportedPosition, -Vector3.UnitY);
        if (Physics.CastRay(down, float.MaxValue, LayerMask.Of(Layers.Default), triggers: false) is not { } floor)
            return;

        teleportPoint?.Destroy();
        teleportPoint = Network.Spawn(PortalMark.Template, floor.Point + Vector3.UnitY * MarkHeight, Quaternion.Identity);
        SendToOwner(nameof(MarkPlaced));
    }

    // The mark lies under his feet, where he cannot see it.
    [ClientCall]
    private void MarkPlaced() => Game.Notify(GetLang("Your mark is on the floor where you stand."));

    [ClientCall]
    private void NoMark() => Game.Notify(GetLang("You have no mark to travel to. Place one first."));

    [ServerCall]
    private void tp106point()
    {
        if (teleportPoint is null)
            SendToOwner(nameof(NoMark));

        // One travel at a time.
        if (teleportPoint is null || !currentPlayer.Referee.PaceOf(this).Take(TravelTime))
            return;

        travelAsked = true;
        currentPlayer.Referee.PaceOf(arrivals).Restart(SunkAfter);
        SendToEveryone(nameof(Play106Anim));
    }

    [ClientCall]
    private void Play106Anim()
    {
        if (anim106.IsPlaying)
            return;

        anim106.Play();
        Voice.PlayOneShot(Game.vzr106Travel);
        if (IsLocalPlayer)
            Run(waitT106());
    }

    [ServerCall]
    private void tpanim106()
    {
        if (teleportPoint is not { } mark || !travelAsked || !currentPlayer.Referee.PaceOf(arrivals).Take(TravelTime))
            return;

        travelAsked = false;
        currentPlayer.Teleport(mark.Position);
        SendToOwner(nameof(DisableCh));
    }

    // The mark lies lower than he stands, so he is lifted out of the floor now, while his eyes are dark.
    [ClientCall]
    private void DisableCh()
    {
        var walker = currentPlayer.chController!;
        walker.Enabled = true;
        walker.Move(Vector3.Zero);
        walker.Enabled = !anim106.IsPlaying;
    }
}
