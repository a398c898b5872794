using static QUIB.Map.SGenerator;

namespace Undervault.Content.Installations;

/// <summary>What the generator looks for in a layout: every shape at every angle that looks different.</summary>
public static class RoomPatterns
{
    private static readonly int[] Angles = [0, 90, 180, 270];

    /// <summary>The marked cells come first, since the plain pattern of their shape would take them too.</summary>
    public static IReadOnlyList<SMapRoomTemplates> All { get; } =
    [
        Pattern("checkpoint", RoomShape.Straight, 90, marked: true),
        .. Angles.Select(angle => Pattern("classD", RoomShape.DeadEnd, angle, marked: true)),
        .. Angles.Select(angle => Pattern("dead end", RoomShape.DeadEnd, angle)),
        .. Angles[..2].Select(angle => Pattern("straight", RoomShape.Straight, angle)),
        .. Angles.Select(angle => Pattern("corner", RoomShape.Corner, angle)),
        .. Angles.Select(angle => Pattern("three-way", RoomShape.ThreeWay, angle)),
        Pattern("four-way", RoomShape.FourWay, 0),
    ];

    private static SMapRoomTemplates Pattern(string name, RoomShape shape, int angle, bool marked = false)
    {
        var doors = Array.ConvertAll(Kit.Openings(shape), Side);
        SMapPixel[] pixels =
            [new(default, true), .. Enum.GetValues<Wall>().Select(Side)
                .Select(side => new SMapPixel(side, doors.Contains(side)))];
        return new(name, (int)shape, angle, marked ? [.. pixels, new(Vector2.One, true)] : pixels, doors);

        Vector2 Side(Wall wall)
        {
            var outward = ((Wall)(((int)wall + angle / 90) % 4)).Outward;
            return new(outward.X, outward.Z);
        }
    }
}
