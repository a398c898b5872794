namespace QUIB.Map;

/// <summary>Swings between the angles it starts with and others, one way every 1 / <see cref="speed"/> seconds.</summary>
public sealed class ObjectRotate : Component, IUpdate
{
    private Vector3 startAngles;

    public Vector3 endAngles { get; init; }
    public float speed { get; init; } = 0.5f;

    public void Update()
    {
        // The two sets of angles are blended as vectors: along an arc, with their lengths blended apart.
        var share = Maths.Smooth(1 - MathF.Abs(Maths.Wrap(Time.Now * speed, 2) - 1));
        var arc = Quaternion.Identity.LerpTo(Quaternion.Between(startAngles, endAngles), share);
        Entity.Euler = startAngles == default || endAngles == default
            ? startAngles.LerpTo(endAngles, share)
            : arc * startAngles.Normalized * Maths.Lerp(startAngles.Length(), endAngles.Length(), share);
    }

    protected override void Start() => startAngles = Entity.Euler;
}
