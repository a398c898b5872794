namespace Undervault.Content.Bodies.Rigging;

/// <summary>One pose of a rig in the making. Pose parents before children; places are in the body's own frame.</summary>
public sealed class Poser(int bones)
{
    private readonly Vector3[] shifts = new Vector3[bones];
    private readonly Quaternion[] turns = [.. Enumerable.Repeat(Quaternion.Identity, bones)];

    public Vector4 Value(Bone bone, Channel channel) =>
        channel == Channel.Position ? new(shifts[bone], 0) : turns[bone].AsVector4();

    public Quaternion RotationOf(Bone? bone) => bone is null ? Quaternion.Identity : RotationOf(bone.Parent) * turns[bone];

    public Vector3 PositionOf(Bone bone) => bone.Parent is { } parent
        ? PositionOf(parent) + RotationOf(parent) * (bone.At - parent.At + shifts[bone])
        : bone.At + shifts[bone];

    public Poser Shift(Bone bone, Xyz by)
    {
        shifts[bone] += by;
        return this;
    }

    /// <summary>Turns a bone further about its own axes. A positive pitch bows a spine and swings a hanging limb back.</summary>
    public Poser Turn(Bone bone, float pitch, float yaw = 0, float roll = 0)
    {
        turns[bone] *= Quaternion.FromEuler(pitch, yaw, roll);
        return this;
    }

    /// <summary>Turns a bone so that it lies this way in the body's frame, whatever its parents do.</summary>
    public Poser Face(Bone bone, Quaternion rotation)
    {
        turns[bone] = Quaternion.Inverse(RotationOf(bone.Parent)) * rotation;
        return this;
    }

    /// <summary>Turns the parent of <paramref name="end"/> the shortest way, so that it points in a direction.</summary>
    public Poser Point(Bone end, Xyz direction) => Face(end.Parent!, Quaternion.Between(end.At - end.Parent!.At, direction));

    /// <summary>
    /// Bends the two bones above <paramref name="end"/> so that it comes to a target, the joint between pointing one way.
    /// </summary>
    public Poser Reach(Bone end, Xyz target, Xyz jointTowards)
    {
        var (lower, upper) = (end.Parent!, end.Parent!.Parent!);
        var (first, second, root) = (lower.At - upper.At, end.At - lower.At, PositionOf(upper));
        var (a, b) = (first.Length(), second.Length());
        var along = (target - root).Normalized;
        var distance = Math.Clamp(root.DistanceTo(target), MathF.Abs(a - b) + 0.01f, (a + b) * 0.998f);
        var foot = (a * a - b * b + distance * distance) / (2 * distance);
        var toJoint = along * foot + jointTowards.Vector.AlongPlane(along).Normalized * MathF.Sqrt(a * a - foot * foot);
        var toEnd = along * distance - toJoint;

        var (restHinge, hinge) = (Vector3.Cross(first, second), Vector3.Cross(toJoint, toEnd));
        Face(upper, Frame(toJoint, hinge) * Quaternion.Inverse(Frame(first, restHinge)));
        return Face(lower, Frame(toEnd, hinge) * Quaternion.Inverse(Frame(second, restHinge)));
    }

    private static Quaternion Frame(Vector3 along, Vector3 hinge) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, along.Normalized, hinge.Normalized));
}
