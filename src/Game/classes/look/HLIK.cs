namespace QUIB.GameLogic;

/// <summary>
/// Turns a body into the way it moves, while its chest stays with the view. The chest bone's x axis points down.
/// </summary>
public sealed class HLIK : BodyLook
{
    public const string ChestBone = "Chest";

    private const float WidestTurn = 70;
    private const float DegreesPerSecond = 360;
    private const float Drift = 0.1f;

    private Entity? chest;

    public float rotationBody { get; private set; }

    /// <summary>The turn for a movement in the player's own frame. Going backwards, the body backs into it.</summary>
    public static float TurnFor(Vector2 move)
    {
        if (move.LengthSquared() < 1e-10f)
            return 0;

        var degrees = move.Y > -Drift ? MathF.Atan2(move.X, MathF.Max(move.Y, 0)) : MathF.Atan2(-move.X, -move.Y);
        return Math.Clamp(degrees * Maths.ToDegrees, -WidestTurn, WidestTurn);
    }

    public override void Update()
    {
        base.Update();
        if (playerController is null)
            return;

        rotationBody = Maths.MoveTowards(rotationBody, TurnFor(playerController.moveDir), DegreesPerSecond * Time.Delta);
        Entity.LocalRotation = Quaternion.FromYaw(rotationBody);
        animator.SetFloat("Rotation", -lookUpX);
    }

    protected override void FindBones() => chest = animator.Bone(ChestBone);

    protected override void Bend() => chest?.Rotate(new(rotationBody, 0, 0));
}
