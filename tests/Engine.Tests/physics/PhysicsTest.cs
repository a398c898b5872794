/*
 * Gives the physics tests a lab, one node and short ways to put colliders and bodies into its
 * scene. xUnit makes a new instance for each test case, so no case sees another's world, and
 * Dispose ends the lab afterwards.
 */
namespace Undervault.Engine.Tests;

/// <summary>One node with an empty world to build in.</summary>
public abstract class PhysicsTest : IDisposable
{
    /// <summary>
    /// The Lab initializer runs before this body, so the lab exists when the node is asked for.
    /// </summary>
    protected PhysicsTest() => Node = Lab.AddNode();

    protected Lab Lab { get; } = new();
    protected Node Node { get; }
    protected PhysicsWorld Physics => Node.Physics;

    public void Dispose()
    {
        Lab.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Measures the straight distance, not each axis; a NaN fails because its comparison is false.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(expected.DistanceTo(actual) <= within, $"Expected {expected}, found {actual}.");

    protected T Add<T>(Vector3 position, T component, params Component[] others) where T : Component
    {
        // The entity gets all its components before it joins the scene, and its name is the type
        // of the first one, which log messages can then quote.
        Node.Scene.Add(new Entity(typeof(T).Name).At(position).With(component).With(others));
        return component;
    }

    protected BoxCollider Box(Vector3 center, Vector3 size) => Add(center, new BoxCollider { Size = size });

    /// <summary>
    /// Centred half its thickness lower, so that the top lies exactly at the given height.
    /// </summary>
    protected BoxCollider Floor(float height = 0) => Box(new(0, height - 0.1f, 0), new(100, 0.2f, 100));
}
