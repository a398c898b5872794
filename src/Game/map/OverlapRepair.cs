namespace QUIB.Map;

/// <summary>
/// Parts rooms whose boxes meet, by turning them about or by swapping them with a room of the same shape and zone.
/// </summary>
public sealed class OverlapRepair(List<Rooms> rooms, Log log)
{
    public void Run()
    {
        // Not from the map's seed: the same seed may be repaired differently another time.
        new Rng(Environment.TickCount).Shuffle(rooms);
        foreach (var room in rooms)
        {
            if (room.ignoreOverlap || Clears(room))
                continue;

            foreach (var partner in rooms.Where(other => CanSwap(room, other)))
            {
                if (TrySwap(room, partner))
                    break;
            }
        }
    }

    private static bool CanSwap(Rooms room, Rooms other) =>
        other != room && other.Shape == room.Shape && other.zone[0] == room.zone[0] && !other.ignoreOverlap;

    private static bool IsOverlaping(Rooms a, Rooms b) => a.GetRoomBounds().Intersects(b.GetRoomBounds());

    private static void Put(Rooms room, Vector3 position, float yaw)
    {
        (room.Entity.Position, room.Entity.Rotation) = (position, Quaternion.FromYaw(yaw));
        room.angle = (int)room.Entity.Euler.Y;
    }

    private bool TrySwap(Rooms room, Rooms partner)
    {
        var (here, hereYaw, there, thereYaw) = (room.Position, room.Entity.Euler.Y, partner.Position, partner.Entity.Euler.Y);
        Put(room, there, thereYaw);
        Put(partner, here, hereYaw);
        if (Clears(room) && Clears(partner))
            return true;

        Put(room, here, hereYaw);
        Put(partner, there, thereYaw);
        return false;
    }

    /// <summary>Whether a room is clear where it stands; a straight one is turned about if that clears it.</summary>
    private bool Clears(Rooms room)
    {
        if (!ForOverlap(room))
            return true;
        if (room.Shape != Rooms.ROOM2)
            return false;

        var yaw = room.Entity.Euler.Y;
        Put(room, room.Position, yaw + 180);
        if (!ForOverlap(room))
            return true;

        Put(room, room.Position, yaw);
        return false;
    }

    private bool ForOverlap(Rooms room)
    {
        var other = rooms.Find(other => other != room && IsOverlaping(room, other));
        if (other is not null)
            log.Info($"OVERLAPPING: {room.roomName}; {other.roomName}");
        return other is not null;
    }
}
