/*
 * Each frame the two factors shrink towards zero and the model eases to its rest position plus
 * them, so a displacement dies away by itself.
 */
namespace QUIB.GameLogic;

/// <summary>Lets a first-person model settle back into its pose after it was displaced.</summary>
public sealed class ItemSway : Component, IUpdate
{
    private const float FadeRate = 10;

    public float maxMoveAmount = 0.02f;
    public float smoothSpeed = 8;
    public Vector3 startPos;
    public Vector3 startRot;
    public float factorX;
    public float factorY;
    public bool bRotate = true;
    public float smoothRotationSpeed = 8;

    public void Update()
    {
        (factorX, factorY) = (Fade(factorX), Fade(factorY));
        Entity.LocalPosition = Entity.LocalPosition.LerpTo(startPos + new Vector3(factorX, factorY, 0), smoothSpeed * Time.Delta);
        if (bRotate)
            Entity.LocalRotation = Entity.LocalRotation.LerpTo(Quaternion.FromEuler(startRot), smoothRotationSpeed * Time.Delta);
    }

    /// <summary>
    /// Replaces any limit set before Start.
    /// </summary>
    protected override void Start() => maxMoveAmount = 0.04f;

    /// <summary>
    /// Clamped after the fade, so a large factor still moves the target at most maxMoveAmount on
    /// each axis.
    /// </summary>
    private float Fade(float factor) => Math.Clamp(Maths.Lerp(factor, 0, FadeRate * Time.Delta), -maxMoveAmount, maxMoveAmount);
}
