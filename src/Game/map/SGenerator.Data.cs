using System.Text.Json;

namespace QUIB.Map;

// What the scene tells the generator, and what it keeps of a run.
public sealed partial class SGenerator
{
    /// <summary>One zone.</summary>
    public sealed class SMapTemplates
    {
        private bool roomsLoaded;

        public required string ZoneName { get; init; }

        /// <summary>Its layouts; a run takes one.</summary>
        public required Pixels[] templates { get; init; }

        public required RoomObject[] rooms { get; init; }
        public Vector3 offset { get; init; }

        /// <summary>Its place in <see cref="zones"/>, counted from 1.</summary>
        public required int zone { get; init; }

        /// <summary>The metres between two pixels of a layout.</summary>
        public required float roomDistance { get; init; }

        public int angleOffset { get; init; }
        public Entity? parent { get; set; }
        public List<SMapRoomData> roomDatas { get; set; } = [];
        public List<Entity> roomReference { get; } = [];

        public List<Entity> getRoomList() => roomReference;

        public bool isRoomsLoaded() => roomsLoaded;

        public void setRoomsLoaded(bool loaded) => roomsLoaded = loaded;

        internal Vector3 PositionOf(SMapRoomData room) => offset + new Vector3(room.pos.X, 0, room.pos.Y) * roomDistance;
    }

    /// <summary>The pixels that stand for a room of one shape at one angle, and where that room has doors.</summary>
    public sealed record SMapRoomTemplates(string roomName, int Shape, int angle, SMapPixel[] pixels, Vector2[] doors);

    /// <summary>A pixel beside the anchor that must have the anchor's colour, or else the background's.</summary>
    public readonly record struct SMapPixel(Vector2 pos, bool colored);

    /// <summary>A networked object that every room of a name gets.</summary>
    public sealed record SMapRoomObject(string roomName, Template inst, Vector3 offsetPosition = default,
        Vector3 offsetRotation = default);

    /// <summary>One placed room.</summary>
    public sealed class SMapRoomData
    {
        /// <summary>The room's name; before it is placed, the name that its pattern asks for, if any.</summary>
        public string? data { get; set; }

        public int Shape { get; init; }
        public int angle { get; init; }
        public Vector2 pos { get; init; }
        public ulong networkedID { get; set; }
        public Vector2[] doors { get; init; } = [];
    }

    /// <summary>Carries a zone's rooms, or some of them, as JSON.</summary>
    public sealed record SMapRoomTemplatesSer(List<SMapRoomData> roomDatas)
    {
        private static readonly JsonSerializerOptions Format =
            new() { IncludeFields = true, PropertyNamingPolicy = new LowerCaseAxes() };

        public static SMapRoomTemplatesSer FromJson(string json) =>
            JsonSerializer.Deserialize<SMapRoomTemplatesSer>(json, Format) ?? new([]);

        public string ToJson() => JsonSerializer.Serialize(this, Format);

        private sealed class LowerCaseAxes : JsonNamingPolicy
        {
            public override string ConvertName(string name) => name is "X" or "Y" ? name.ToLowerInvariant() : name;
        }
    }
}
