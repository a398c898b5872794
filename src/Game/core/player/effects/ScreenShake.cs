/*
 * Turns its entity by random angles through Jolt, called either by the routine that ShakeCamera
 * starts or by Update while shakeWithOutTime is set.
 */
namespace QUIB.GameLogic;

/// <summary>Shakes a camera's holder: one jolt that dies away, or without end.</summary>
public sealed class ScreenShake : Component, IUpdate
{
    private const float AftershockPerSecond = 0.001f;
    private const float Over = 0.01f;

    /// <summary>In degrees.</summary>
    public float shakeAmount;

    public float shakeDuration;
    public bool smooth;
    public float smoothAmount = 5;
    public bool shakeWithOutTime;

    public bool isRunning { get; private set; }

    public void ShakeCamera(float amount, float duration)
    {
        (shakeAmount, shakeDuration) = (amount, duration);
        // A call during a shake only gives the running routine new values; two routines would both
        // set the rotation.
        if (!isRunning)
            Run(Shake());
    }

    public void Update()
    {
        if (shakeWithOutTime)
            Jolt(blended: true);
    }

    private IEnumerable<Wait> Shake()
    {
        for (isRunning = true; shakeDuration > Over;)
        {
            Jolt(smooth);
            // Only the first jolt has the full amount: after ShakeCamera(5, 2) the second reaches
            // at most 0.002 degrees.
            shakeAmount = AftershockPerSecond * shakeDuration;
            // Loses a share of what is left, not seconds: from 2 it takes about 5.3 seconds to
            // reach 0.01.
            shakeDuration = Maths.Lerp(shakeDuration, 0, Time.Delta);
            yield return Wait.NextFrame;
        }

        (Entity.LocalRotation, isRunning) = (Quaternion.Identity, false);
    }

    private void Jolt(bool blended)
    {
        var target = Quaternion.FromEuler((Random.InsideUnitSphere() * shakeAmount) with { Z = 0 });
        Entity.LocalRotation = blended ? Entity.LocalRotation.LerpTo(target, smoothAmount * Time.Delta) : target;
    }
}
