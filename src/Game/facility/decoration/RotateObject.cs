/*
 * Turns its entity each frame by its rates times the elapsed time, so x = 90 at speed 1 makes a
 * quarter turn per second; it pauses while culled.
 */
namespace QUIB.Map;

/// <summary>Spins about its own axes, in degrees per second.</summary>
public sealed class RotateObject : Component, IUpdate
{
    public float x { get; init; }
    public float y { get; init; }
    public float z { get; set; }
    public float speed { get; set; } = 1;
    public float rot1 => x * speed;
    public float rot2 => y * speed;
    public float rot3 => z * speed;

    public void Update()
    {
        if (!Entity.IsCulled)
            Entity.Rotate(new Vector3(rot1, rot2, rot3) * Time.Delta);
    }
}
