namespace QUIB.GameLogic;

/// <summary>
/// On the server: the one judge of what a player's game tells about him: where he may be, how far he reaches, how fast he
/// acts and what he can see. Every rule that takes a guest's word asks this; none measures for itself.
/// </summary>
public sealed partial class Referee : Component
{
    private PlayerController Player => field ??= Entity.Require<PlayerController>();
}
