namespace QUIB.Map;

/// <summary>Makes the beams of its entity jump between two points, along a new crooked path in every frame.</summary>
public sealed class ElectricArc(Vector3 from, Vector3 to) : Component, IUpdate
{
    private const int Links = 16;
    private const float Kink = 0.24f;

    private readonly Vector3[] path = new Vector3[Links + 1];

    private List<Beam> Beams => field ??= Entity.AllInTree<Beam>();

    public void Update()
    {
        // A random walk, bent back so that it ends where it should.
        for (var i = 1; i <= Links; i++)
            path[i] = path[i - 1] + Random.InsideUnitSphere() * Kink;

        foreach (var beam in Beams)
        {
            beam.Points.Clear();
            for (var i = 0; i <= Links; i++)
                beam.Points.Add(path[i] + Vector3.Lerp(from, to - path[Links], (float)i / Links));
        }
    }
}
