/*
 * Moves, turns and creates objects from the console and changes gravity and the properties of
 * rigid bodies. Typed values arrive in the fields marked CommandParameter, which must be filled
 * before Logic runs; the null! defaults only quiet the compiler. Commands that act on the scene
 * answer through Logged with a sentence, while plain assignments are handed to Quietly as a
 * lambda. Within names a parameter by its hint and gives the range for it.
 */
namespace QUIB.Developer;

// Commands that move things and tune the physics.
public sealed partial class Commands
{
    private static string Text(Vector3 vector) => Text(vector.X, vector.Y, vector.Z);

    /// <summary>
    /// Formats with the invariant culture, so the decimal point stays whatever culture the console
    /// is set to: 1, 2.5 and -3 give (1.00, 2.50, -3.00).
    /// </summary>
    private static string Text(params float[] numbers) =>
        $"({string.Join(", ", numbers.Select(number => FormattableString.Invariant($"{number:0.00}")))})";

    [ConsoleCommand("move", "Translate a game object's transform to a world point.")]
    public sealed class Move : Command
    {
        [CommandParameter("transform")] public Entity transform = null!;
        [CommandParameter("position")] public Vector3 position;

        public override ConsoleOutput Logic()
        {
            transform.Position = position;
            return Logged($"{transform.Name} moved to {Text(position)}");
        }
    }

    [ConsoleCommand("rotate", "Rotate a game object.")]
    public sealed class Rotate : Command
    {
        [CommandParameter("transform")] public Entity transform = null!;
        [CommandParameter("rotation")] public Quaternion rotation;

        public override ConsoleOutput Logic()
        {
            // A quaternion of length zero describes no rotation, so four zeros reset the object to
            // the identity; other lengths are passed on without normalising.
            transform.Rotation = rotation.Length() > 0 ? rotation : Quaternion.Identity;
            return Logged($"{transform.Name} rotated to {Text(rotation.X, rotation.Y, rotation.Z, rotation.W)}");
        }
    }

    [ConsoleCommand("sphere", "Instantiate a physical sphere.")]
    public sealed class Sphere : Command
    {
        public override ConsoleOutput Logic()
        {
            var sight = new Ray(MainCamera.Position, MainCamera.Entity.Forward);
            // The ray meets only the Default layer and skips triggers. Without a hit within 10,000
            // units the sphere appears 5 units in front of the camera, so looking at open sky
            // still works.
            var place = Node.Physics.CastRay(sight, 10_000, LayerMask.Of(Layers.Default), triggers: false)?.Point ?? sight.At(5);
            // Renaming this class would change both the template that is looked up and the name of
            // the new entity.
            Node.Scene.Create(Node.Assets.Require<Template>(nameof(Sphere)), place, Quaternion.Identity).Name = nameof(Sphere);
            return Logged($"Sphere created at {Text(place)}");
        }
    }

    // A hundred times the earth's, and more would throw a body through a wall within a step.
    [ConsoleCommand("phys_gravity")]
    [Within(nameof(Vector3), -1000, 1000)]
    public sealed class Phys_Gravity : Command
    {
        [CommandParameter(nameof(Vector3))] public Vector3 gravity;

        public override ConsoleOutput Logic() => Quietly(() => Node.Physics.Gravity = gravity);
    }

    /// <summary>
    /// Gives FloatSetting no setter, unlike fov or time_scale, so no physics property is assigned
    /// in this class.
    /// </summary>
    [ConsoleCommand("phys_bouncethreshold")]
    public sealed class Phys_Bouncethreshold : FloatSetting;

    [ConsoleCommand("phys_sleepthreshold")]
    public sealed class Phys_Sleepthreshold : FloatSetting;

    [ConsoleCommand("phys_contactoffset", "Set the contact offset of the newly created colliders.")]
    public sealed class Phys_Sleepvelocity : FloatSetting;

    [ConsoleCommand("rb_addforce", "Addforce to a rigidbody.")]
    public sealed class Addforce : Command
    {
        [CommandParameter("Rigidbody")] public RigidBody Rigidbody = null!;
        [CommandParameter(nameof(Vector3))] public Vector3 force;

        public override ConsoleOutput Logic()
        {
            Rigidbody.AddForce(force);
            return Logged($"Force {Text(force)} applied to object {Rigidbody.Entity.Name}");
        }
    }

    /// <summary>
    /// The range starts at 0.001 and not at 0, since acceleration is force divided by mass.
    /// </summary>
    [ConsoleCommand("rb_mass", "Set mass of rigidbody.")]
    [Within("float", 0.001f, CommandParameter.Far)]
    public sealed class SetMass : Command
    {
        [CommandParameter("Rigidbody")] public RigidBody Rigidbody = null!;
        [CommandParameter("float")] public float mass;

        public override ConsoleOutput Logic() => Quietly(() => Rigidbody.Mass = mass);
    }

    [ConsoleCommand("rb_drag", "Set drag of object.")]
    [Within("float", 0, CommandParameter.Far)]
    public sealed class SetDrag : Command
    {
        [CommandParameter("Rigidbody")] public RigidBody Rigidbody = null!;
        [CommandParameter("float")] public float drag;

        public override ConsoleOutput Logic() => Quietly(() => Rigidbody.Drag = drag);
    }

    [ConsoleCommand("rb_freezerot", "Freeze rotation of object.")]
    public sealed class FreezeRotation : Command
    {
        [CommandParameter("Rigidbody")] public RigidBody Rigidbody = null!;
        [CommandParameter("bool")] public bool value;

        public override ConsoleOutput Logic() => Quietly(() => Rigidbody.FreezeRotation = value);
    }

    /// <summary>
    /// Sets only UseGravity: true lets gravity act on the body, false leaves it free to move but
    /// unpulled.
    /// </summary>
    [ConsoleCommand("rb_usegravity", "Freeze position of object.")]
    public sealed class Usegravity : Command
    {
        [CommandParameter("Rigidbody")] public RigidBody Rigidbody = null!;
        [CommandParameter("bool")] public bool value;

        public override ConsoleOutput Logic() => Quietly(() => Rigidbody.UseGravity = value);
    }
}
