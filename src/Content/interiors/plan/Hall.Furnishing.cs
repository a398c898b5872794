namespace Undervault.Content.Interiors.Plan;

public sealed partial class Hall
{
    public Hall Put(Prop prop, float x, float z, float yaw = 0, float height = 0)
    {
        room.Put(prop, At(x, z, height), yaw);
        return this;
    }

    /// <summary>Hangs a prop from the ceiling.</summary>
    public Hall Hang(Prop prop, float x, float z, float yaw = 0) => Put(prop, x, z, yaw, Height);

    /// <summary>Stands a prop against a wall, or hangs it there.</summary>
    public Hall On(Wall wall, float along, Prop prop, float? height = null)
    {
        room.Put(prop, At(wall, along, height ?? prop.Hangs, prop.Depth > 0 ? prop.Depth / 2 + 0.06f : 0), wall.Yaw);
        return Keep(wall, along, prop.Width);
    }

    /// <summary>Spreads props evenly along a wall, leaving out those that would meet an opening or another prop.</summary>
    public Hall Along(Wall wall, Prop prop, int count, float? height = null)
    {
        room.Finally(() =>
        {
            foreach (var along in Spread(wall.Run, count).Where(along => IsFree(wall, along, prop.Width)))
                On(wall, along, prop, height);
        });
        return this;
    }

    /// <summary>The palette's pillars along the given walls, or all of them, wherever there is room.</summary>
    public Hall Pillars(float spacing = 4, params Wall[] walls)
    {
        foreach (var wall in walls.Length > 0 ? walls : Enum.GetValues<Wall>())
        {
            if (Vector3.Dot(Box.Size, wall.Run) is var length && length > Kit.CorridorWidth + 0.1f)
                Along(wall, Palette.Pillar(Height), (int)MathF.Round(length / spacing));
        }
        return this;
    }

    /// <summary>Beams under the ceiling, across the shorter span.</summary>
    public Hall Beams(int count)
    {
        var (run, across) = Box.Size.Z >= Box.Size.X ? (Vector3.UnitZ, Vector3.UnitX) : (Vector3.UnitX, Vector3.UnitZ);
        var size = across * Box.Size + run * 0.42f + Vector3.UnitY * 0.3f;
        foreach (var along in Spread(run, count))
            room.Draw(m => m.Use(Palette.Trim)
                .Box((across * Box.Center + run * along) with { Y = Box.Max.Y - 0.15f }, size, hide: Faces.Top));
        return this;
    }

    /// <summary>A grid of ceiling lamps, so many in x and in z.</summary>
    public Hall Lamps(int columns, int rows, Prop? lamp = null, float yaw = 0)
    {
        foreach (var x in Spread(Vector3.UnitX, columns))
        {
            foreach (var z in Spread(Vector3.UnitZ, rows))
                Hang(lamp ?? Palette.Lamp, x, z, yaw);
        }
        return this;
    }

    /// <summary>A lit board, by default at the height for above a door.</summary>
    public Hall Sign(Wall wall, float along, string text, int rgb = Props.Teal, float height = 3.62f) =>
        On(wall, along, Signs.Board(text, rgb), height);

    /// <summary>A line painted on the floor.</summary>
    public Hall Stripe(int rgb, float width, params (float X, float Z)[] path)
    {
        for (var i = 1; i < path.Length; i++)
        {
            // Each stretch covers the corner at its end and leaves the one at its start.
            var (from, to) = (At(path[i - 1].X, path[i - 1].Z, 0.006f), At(path[i].X, path[i].Z, 0.006f));
            var on = (to - from).Normalized * width / 2;
            var (start, end) = (i > 1 ? from + on : from, i < path.Length - 1 ? to + on : to);
            var side = Vector3.Cross(on, Vector3.UnitY);
            room.Structure.Add(m => m.Use(Props.Paint, rgb)
                .Facing(Vector3.UnitY, start - side, end - side, end + side, start + side));
        }
        return this;
    }

    /// <summary>Stains on the floor and streaks down the walls, the same every time.</summary>
    public Hall Worn(int stains = 4)
    {
        var random = new Rng((int)(Vector3.Dot(Box.Min + Box.Size * 3, new(131, 17, 59)) + room.Furniture.Count));
        for (var i = 0; i < stains; i++)
        {
            var size = random.Range(1.2f, MathF.Min(3, MathF.Min(Box.Size.X, Box.Size.Z) * 0.7f));
            var spot = Box.Center + (Box.Size - new Vector3(size * 1.4f))
                * new Vector3(random.Value - 0.5f, 0, random.Value - 0.5f);
            Put(Decals.Stain(size), spot.X, spot.Z, random.Range(0f, 360));

            var wall = (Wall)random.Range(0, 4);
            var along = Vector3.Dot(spot, wall.Run);
            room.Finally(() =>
            {
                if (IsWall(wall, along, size))
                    room.Put(Decals.Streaks(size), At(wall, along, Height), wall.Yaw);
            });
        }
        return this;
    }

    public Hall Spawn(string className, float x, float z, float yaw = 0) =>
        Mark(MarkerKind.Spawn, className, At(x, z, Kit.Standing), yaw);

    /// <summary>An item lying on something <paramref name="height"/> high.</summary>
    public Hall Item(string itemName, float x, float z, float height = Kit.DeskTop, int chance = 100, float yaw = 0)
    {
        room.Mark(new RoomMarker(MarkerKind.Item, itemName, At(x, z, height + 0.06f), yaw) { Chance = chance });
        return this;
    }

    public Hall Locker(Wall wall, float along, string loot) => Keep(wall, along, 2)
        .Mark(MarkerKind.Locker, loot, At(wall, along), wall.Yaw);

    /// <summary>A security camera high on a wall, watching the middle of the hall.</summary>
    public Hall Camera(Wall wall, float along, float highest = 4.4f)
    {
        var height = MathF.Min(Height - 0.65f, highest);
        var lens = At(wall, along, height, 0.5f);
        var yaw = Quaternion.LookAlong(Box.Center - lens).ToEuler().Y;
        return On(wall, along, Props.CameraBracket, height).Mark(MarkerKind.Camera, "camera", lens, yaw);
    }

    /// <summary>A place for machinery, on the floor.</summary>
    [System.Runtime.CompilerServices.OverloadResolutionPriority(1)] // A literal 0 would also pass for a wall.
    public Hall Place(string name, float x, float z, float yaw = 0, float height = 0) =>
        Mark(MarkerKind.Place, name, At(x, z, height), yaw);

    /// <summary>A place for machinery, on a stretch of wall that is kept free for it.</summary>
    public Hall Place(string name, Wall wall, float along, float height = 0, float width = 2) =>
        Keep(wall, along, width).Mark(MarkerKind.Place, name, At(wall, along, height), wall.Yaw);

    private Hall Mark(MarkerKind kind, string name, Vector3 at, float yaw)
    {
        room.Mark(kind, name, at, yaw);
        return this;
    }

    private Hall Keep(Wall wall, float along, float width)
    {
        taken.Add((wall, along, width));
        return this;
    }

    private IEnumerable<float> Spread(Vector3 axis, int count) =>
        Enumerable.Range(0, count).Select(i => Vector3.Dot(Box.Min + Box.Size * (i + 0.5f) / count, axis));

    // The margin leaves room for a door's frame and buttons.
    private bool IsFree(Wall wall, float along, float width) =>
        IsWall(wall, along, width + 1.6f)
            && !taken.Exists(other => other.Wall == wall && MathF.Abs(other.Along - along) < (other.Width + width) / 2);

    private bool IsWall(Wall wall, float along, float width) =>
        Enumerable.Range(-2, 5).All(step => !room.IsAir(At(wall, along + width * step / 4, 2, -0.1f)));
}
