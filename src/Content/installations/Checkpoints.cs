/*
 * Adds the same machine to three named rooms. The builder reads the room's markers, makes an empty
 * entity for each door and a card reader for each button, and passes both sets to one controller,
 * which also gets the sounds.
 */
using Undervault.Content.Installations.Doorways;

namespace Undervault.Content.Installations;

/// <summary>The card readers and sounds of a checkpoint; it makes its own doors.</summary>
public static class Checkpoints
{
    private static readonly string[] RoomNames = ["checkpoint1_1", "checkpoint1_2", "checkpoint2"];

    public static Catalog AddCheckpoints(this Catalog catalog) =>
        RoomNames.Aggregate(catalog, (all, room) => all.AddMachine($"Checkpoint of {room}", room, Build));

    private static Entity Build(RoomPlan room)
    {
        // These entities become children and spawnpoints alike, so Places runs once; a second call
        // would make different entities.
        var doorways = room.Places("checkpoint_door");
        // The card reader's mesh is drawn turned by 180 degrees, and this adds the other half
        // turn.
        var buttons = Array.ConvertAll(room.Places("checkpoint_button"),
            place => Doors.Button("Reader", DoorModels.CardReader).At(place.Position, place.Euler.Y + 180));
        return new Entity("Checkpoint").With(doorways).With(buttons).With(
            SoundSource.InSpace(40),
            new roomcheckpoint
            {
                spawnpoints = doorways, buttons = buttons, siren = DoorSounds.Siren,
                door = DoorSounds.CheckpointCycle
            });
    }
}
