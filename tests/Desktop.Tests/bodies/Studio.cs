/*
 * Builds a lit scene with a solid floor and gives tests the means to place bodies, photograph them
 * and measure the result. Stand and Drop build from the same templates but strip opposite parts: a
 * standing body loses its physics and keeps its animation, a falling one the reverse. Neither
 * advances time, so the caller has to run the node before poses or falls show.
 */
using Undervault.Engine.Physics.Bodies;
using Undervault.Engine.Physics.Colliders;

namespace Undervault.Desktop.Tests;

/// <summary>A lit floor on which bodies stand for their pictures.</summary>
public sealed class Studio : Lab
{
    private static readonly Mesh Floor =
        MeshBuilder.Recipe("floor", m => m.Use(Materials.Concrete, 0x70747A).Sheet(40, 40, (z, x) => new(x - 20, 0, z - 20)));

    public Studio() : base(GameContent.Catalog)
    {
        Node = AddNode();
        (Node.Graphics.Ambient, Node.Graphics.FogColor, Node.Graphics.Vignette) = (Color.Grey(0.55f), Color.Hex(0x3A3E44), false);
        Node.Graphics.AntiAliasing = 4;
        // The box reaches from y = -2 to 0, so its top lies level with the drawn sheet.
        Node.Scene.Add(new Entity("Floor")
            .With(new MeshRenderer(Floor), new BoxCollider { Center = new(0, -1, 0), Size = new(40, 2, 40) }));
        Node.Scene.Add(new Entity("Key") { LocalEuler = new(40, 205, 0) }.With(new Light
        {
            Kind = LightKind.Directional,
            Intensity = 0.6f
        }));
    }

    public Node Node { get; }

    /// <summary>A living body, facing +z unless turned.</summary>
    public Entity Stand(string template, float x, float yaw = 0, float z = 0)
    {
        var body = Build(template).At(x, 0, z, yaw);
        // The joints go before the rigid bodies, so that none is left tied to a body already
        // destroyed.
        Remove<RagdollJoint>(body);
        Remove<RigidBody>(body);
        return Node.Scene.Add(body);
    }

    /// <summary>A body left to fall.</summary>
    public Entity Drop(string template, float x)
    {
        var body = Build(template).At(x, 0.05f, 0);
        // The slight tilt tips the body over, where an upright one might balance; it starts 0.05
        // above the floor so as not to begin inside it.
        body.LocalEuler = new(-8, 0, 3);
        // An Animator left in place would go on posing the limbs that physics has to move.
        Remove<Animator>(body);
        Remove<HitBox>(body);
        return Node.Scene.Add(body);
    }

    public Photo Shoot(string name, Xyz from, Xyz towards, float fieldOfView = 20) =>
        Darkroom.Shoot(Node, "bodies/" + name, from, towards, fieldOfView);

    /// <summary>The mean colour of a patch around a point of a picture.</summary>
    public static Vector3 ColorAt(Photo photo, float x, float y) => Enumerable.Range(0, 100)
        .Aggregate(Vector3.Zero, (sum, i) =>
            sum + photo.At(x + (i % 10 - 4.5f) * 0.005f, y + (i / 10 - 4.5f) * 0.015f).Rgb / 100);

    public static void AssertLiesStill(Entity corpse) => Assert.All(corpse.AllInTree<RigidBody>(), part =>
    {
        // The lower limit allows for a part sinking slightly into the floor; the upper one fails a
        // body that is still upright or thrown upwards.
        Assert.InRange(part.Position.Y, -0.05f, 1.1f);
        Assert.InRange(part.Velocity.Length(), 0, 0.3f);
    });

    private static void Remove<T>(Entity body) where T : Component => body.AllInTree<T>().ForEach(part => part.DestroyNow());

    private Entity Build(string template) => Node.Assets.Require<Template>(template).Build();
}
