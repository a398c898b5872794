namespace Undervault.Engine.Voice;

/// <summary>What the game decides about voices. Speakers and listeners are player objects.</summary>
public interface IVoiceRules
{
    /// <summary>Asked on the server, which believes nothing that a client says about its room.</summary>
    bool MaySpeak(Entity speaker, string room, bool positional);

    /// <summary>Asked on the server for each other player.</summary>
    bool MayHear(Entity listener, Entity speaker, string room);

    /// <summary>Asked on a client: whether its player has silenced this speaker.</summary>
    bool IsMuted(Entity speaker);
}
