using System.Runtime.InteropServices;

namespace Undervault.Engine.Scenes;

// The pose. y is up, z forward and x right; angles are degrees, as (pitch, yaw, roll).
public sealed partial class Entity
{
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool poseIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set => Move(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Move(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Move(ref field, value);
    } = Vector3.One;

    // Setting a part of the pose to what it already is moves nothing.
    private void Move<T>(ref T part, T value) where T : struct, IEquatable<T>
    {
        if (!part.Equals(value))
            MarkMoved();
        part = value;
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of its own scale and its parents'; exact unless a turned parent is scaled unevenly.</summary>
    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            return ref localToWorld;
        }
    }

    /// <summary>Sets the local position and yaw and returns this entity, for building trees.</summary>
    public Entity At(float x, float y, float z, float yaw = 0) => At(new Vector3(x, y, z), yaw);

    /// <inheritdoc cref="At(float, float, float, float)"/>
    public Entity At(Vector3 position, float yaw = 0)
    {
        (LocalPosition, LocalRotation) = (position, Quaternion.FromYaw(yaw));
        return this;
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 ToLocalPoint(Vector3 world) =>
        Quaternion.Inverse(LocalRotation) * ((Parent?.ToLocalPoint(world) ?? world) - LocalPosition) / LocalScale;

    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Inverse(Rotation) * world;

    public void LookAt(Vector3 target) => Rotation = Quaternion.LookAlong(target - Position);

    /// <summary>Turns it about its own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromEuler(euler));

    private void MarkMoved()
    {
        // Below a stale pose everything is stale already.
        if (poseIsStale)
            return;

        // A player's body is a tree of some eighty parts that moves every frame, so this walk is kept lean.
        poseIsStale = true;
        foreach (var mover in CollectionsMarshal.AsSpan(movers))
            mover.OnMoved();
        foreach (var child in CollectionsMarshal.AsSpan(children))
            child.MarkMoved();
    }

    private void RefreshPose()
    {
        if (!poseIsStale)
            return;

        poseIsStale = false;
        localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            localToWorld *= Parent.LocalToWorld;
            worldRotation = Parent.worldRotation * LocalRotation;
        }
    }
}
