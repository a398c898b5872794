namespace Game.Classes;

// His last seconds, seen from the head of his own corpse.
public sealed partial class Spectator
{
    private const float ClearFor = 3;
    private const float FadeTime = 2;
    private const float DeathCameraTime = 5.5f;
    private const float Clearance = 0.2f;

    private static readonly Vector3 DeathCamOffset = new(0, 0.2f, 0.04f);

    private Entity? deathCam;
    private float deadBodyTimer;

    /// <summary>His own corpse, while the death camera runs.</summary>
    public DeadBody? deadBody { get; private set; }

    private void BeginDeathCamera()
    {
        deadBody = Scene.All<DeadBody>().LastOrDefault(body => body.clientID == OwnerClientId && !body.usedFPV);
        deathCam = deadBody?.Entity.Tree().Find(static part => part.Name.Contains("DeathCam"));
    }

    private void ShowDeath(DeadBody body)
    {
        // The camera only follows the head: as its child it would be destroyed along with a corpse that is raised or lost.
        if (!body.IsGone && deathCam is not null)
            (View.Position, View.Rotation) = (EyeOf(body, deathCam), deathCam.Rotation);

        deadBodyTimer += Time.Delta;
        var fade = GameManager.instance.blink;
        fade.Entity.Active = true;
        fade.Color = Color.Black.WithAlpha(Maths.Clamp01((deadBodyTimer - ClearFor) / FadeTime));
        if (deadBodyTimer <= DeathCameraTime)
            return;

        EndDeathCamera();
        ShowWatchHint(true);
    }

    // A head that lies on the floor or against a wall would put the camera into it.
    private Vector3 EyeOf(DeadBody body, Entity head)
    {
        var eye = head.Position + head.ToWorldDirection(DeathCamOffset);
        var inTheWay =
            Physics.CastLine(body.bone.Position, eye - Vector3.UnitY * Clearance, LayerMask.Of(Layers.Default), triggers: false);
        return inTheWay is { } wall ? eye
            + wall.Normal * Math.Max(Clearance - Vector3.Dot(eye - wall.Point, wall.Normal), 0) : eye;
    }

    private void EndDeathCamera()
    {
        deadBody?.usedFPV = true;
        deadBody = null;
        View.At(Vector3.Zero).Parent!.At(FirstPersonController.EyePosition);
    }
}
