namespace Undervault.Content.Interiors.Plan;

/// <summary>A side of a hall. North is +z and east is +x.</summary>
public enum Wall { North, East, South, West }

public static class Walls
{
    extension(Wall wall)
    {
        /// <summary>From the hall into this wall.</summary>
        public Vector3 Outward => wall switch
        {
            Wall.North => Vector3.UnitZ,
            Wall.East => Vector3.UnitX,
            Wall.South => -Vector3.UnitZ,
            _ => -Vector3.UnitX,
        };

        /// <summary>The axis that it runs along: x or z.</summary>
        public Vector3 Run => wall is Wall.North or Wall.South ? Vector3.UnitX : Vector3.UnitZ;

        public Wall Opposite => (Wall)(((int)wall + 2) % 4);

        /// <summary>The yaw of something that stands with its back to it.</summary>
        public float Yaw => (int)wall.Opposite * 90;
    }
}
