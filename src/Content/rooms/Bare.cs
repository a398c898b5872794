/*
 * Makes plain room designs for the zones: a corridor at each opening of the shape and one lit
 * hall, which an optional fill can furnish.
 */
namespace Undervault.Content;

// PENDING(the heavy and entrance zones' rooms): goes with its last caller.
internal static class Bare
{
    /// <summary>
    /// GetValues sorts by value, so Skip(1) drops the lowest shape.
    /// </summary>
    public static IEnumerable<RoomDesign> Ordinary(string zone, Palette palette) =>
        Enum.GetValues<RoomShape>().Skip(1).Select(shape => Room($"{zone}_{shape}", shape, palette, false));

    public static RoomDesign Room(string name, RoomShape shape, Palette palette, bool once, Action<Hall>? fill = null) => new(name, shape, palette, room =>
    {
        foreach (var side in Kit.Openings(shape))
            room.Corridor(side, 4).Lamps(1, 1);
        var hall = room.Hall(8, 8).Lamps(2, 2);
        fill?.Invoke(hall);
    })
    { Once = once };
}
