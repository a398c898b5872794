/*
 * Names the rooms that voices are sent to and judged by; VoiceRules counts nobody a member of an
 * unknown one.
 */
namespace QUIB.GameLogic;

public static class VoiceRooms
{
    public const string Proximity = "3D";
    public const string Creatures = "VZR";
    public const string Radio = "Radio";
    public const string Intercom = "Intercom";
    public const string Spectators = "Spectators";

    /// <summary>How far a voice carries, in metres.</summary>
    public const float ProximityRange = 25;
}
