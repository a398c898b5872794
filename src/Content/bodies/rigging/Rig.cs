namespace Undervault.Content.Bodies.Rigging;

/// <summary>A skeleton that stands on y = 0 and faces +z, with the solid parts that are hit in life and fall in death.</summary>
public partial class Rig
{
    private readonly List<Bone> bones = [];

    /// <summary>How much larger the body stands in the world than it is modelled.</summary>
    public float Stature { get; init; } = 1;

    /// <summary>The width of its shadow, in metres.</summary>
    public float Girth { get; init; } = 1.5f;

    public Bone Add(string name, Bone? parent, Xyz at, Quaternion? axes = null)
    {
        bones.Add(new Bone(bones.Count, name, parent, at) { Axes = axes ?? Quaternion.Identity });
        return bones[^1];
    }

    /// <summary>A clip that turns some bones and shifts others, from the pose at each phase from 0 to 1.</summary>
    public Clip Animate(string name, float length, IEnumerable<Bone> turned, IEnumerable<Bone> shifted, Action<Poser, float> pose)
    {
        (Bone Bone, Channel Channel)[] tracks =
            [.. turned.Select(bone => (bone, Channel.Rotation)), .. shifted.Select(bone => (bone, Channel.Position))];
        return new Clip(name, length).Record([.. tracks.Select(track => (track.Bone.Name, track.Channel))], time =>
        {
            var poser = new Poser(bones.Count);
            pose(poser, time / length);
            return [.. tracks.Select(track => poser.Value(track.Bone, track.Channel))];
        });
    }

    /// <summary>
    /// A mesh around the resting bones. Its bounds are known without building it, for those who test whether they see it.
    /// </summary>
    public Mesh Model(string name, Action<MeshBuilder> describe, Func<MeshPart, MeshPart>? retouch = null)
    {
        var (low, high) = (bones.Select(bone => bone.At).Aggregate(Vector3.Min), bones.Select(bone => bone.At)
            .Aggregate(Vector3.Max));
        return new(name, () => Build(finest: 0))
        {
            Bounds = new(low - new Vector3(0.1f), high + new Vector3(0.2f)),
            Distant = new(name + " from afar", () => Build(finest: 0.125f)),
        };

        MeshPart[] Build(float finest)
        {
            var builder = new MeshBuilder { Finest = finest };
            describe(builder);
            return [.. builder.Build().Select(retouch ?? (part => part))];
        }
    }

    /// <summary>Hangs the bones under a parent and returns them in order.</summary>
    public Entity[] Grow(Entity parent)
    {
        var grown = new Entity[bones.Count];
        foreach (var bone in bones)
        {
            var undo = Quaternion.Inverse(bone.Parent?.Axes ?? Quaternion.Identity);
            grown[bone] = (bone.Parent is null ? parent : grown[bone.Parent]).Add(new Entity(bone.Name)
            {
                LocalPosition = undo * (bone.At - (bone.Parent?.At ?? default)),
                LocalRotation = undo * bone.Axes,
            });
        }

        return grown;
    }

    /// <summary>Shows a mesh that was modelled around the resting bones.</summary>
    public MeshRenderer Skin(Mesh mesh, Entity[] grown) => new(mesh)
    {
        Joints = [.. bones.Select(bone => new SkinJoint(grown[bone],
            Matrix4x4.CreateTranslation(-bone.At) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(bone.Axes))))],
    };

    /// <summary>
    /// A whole body, which comes out at its stature once its class has given the root <paramref name="classScale"/>.
    /// </summary>
    public Entity Body(Mesh mesh, float classScale, int layer, params IEnumerable<SceneItem> extras)
    {
        var armature = new Entity("Armature") { LocalScale = new(Stature / classScale) };
        var grown = Grow(armature);
        armature.Add(new Entity("Skin") { Layer = layer }.With(Skin(mesh, grown)));
        solids.ForEach(attach => attach(grown));
        return new Entity(mesh.Name) { LocalScale = new(classScale), Layer = layer }
            .With(armature, ContactShadow.Build(Girth / classScale)).With(extras);
    }
}
