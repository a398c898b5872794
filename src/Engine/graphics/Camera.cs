namespace Undervault.Engine.Graphics;

/// <summary>A view along its entity's z axis. Active cameras are drawn in rising <see cref="Order"/>.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The camera that the player sees through, or null.</summary>
    public static Camera? Main => Node.Current.Scene.Tagged(MainTag)?.Get<Camera>();

    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1000;
    public LayerMask Layers { get; set; } = LayerMask.All;
    public Color Background { get; set; } = Color.Black;
    public int Order { get; set; }

    /// <summary>Clears only depth, and so draws its layers over what earlier cameras drew.</summary>
    public bool Overlay { get; set; }

    /// <summary>Whether it draws a part of the scene that stands in its view.</summary>
    public bool Draws(Component part) => part is { IsActive: true, Entity.IsCulled: false } && Layers.Has(part.Entity.Layer);

    /// <summary>Where a point appears: x and y from 0 to 1 starting at the bottom left, z its distance ahead.</summary>
    public Vector3 ToViewport(Vector3 world)
    {
        var local = Entity.ToLocalDirection(world - Position);
        return new(new Vector2(local.X, local.Y) / (HalfExtent * local.Z) / 2 + new Vector2(0.5f), local.Z);
    }

    /// <summary>The ray through a point of the viewport.</summary>
    public Ray RayThrough(Vector2 viewport) =>
        new(Position, Entity.ToWorldDirection(new Vector3((viewport * 2 - Vector2.One) * HalfExtent, 1).Normalized));

    /// <summary>Whether a point lies within the view, whatever stands in front of it.</summary>
    public bool Frames(Vector3 world) => ToViewport(world) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    /// <summary>Whether a box reaches into the view: it does unless it lies wholly beyond one of the view's six sides.</summary>
    public bool Frames(Bounds box)
    {
        var (middle, extent) = (box.Center - Position, HalfExtent);
        bool Reaches(Vector3 inwards, float from = 0)
        {
            var normal = Entity.ToWorldDirection(inwards);
            return Vector3.Dot(normal, middle) + Vector3.Dot(Vector3.Abs(normal), box.Size / 2) >= from;
        }

        return Reaches(Vector3.UnitZ, Near) && Reaches(-Vector3.UnitZ, -Far)
            && Reaches(new(1, 0, extent.X)) && Reaches(new(-1, 0, extent.X))
            && Reaches(new(0, 1, extent.Y)) && Reaches(new(0, -1, extent.Y));
    }

    private Vector2 HalfExtent => new Vector2(Node.Graphics.Aspect, 1) * MathF.Tan(FieldOfView * Maths.ToRadians / 2);
}
