namespace QUIB.GameLogic;

// PENDING(movement, markers and corpses): what the player object needs of them. Delete each as its real one arrives.
public sealed class FirstPersonController : Component
{
    public bool m_IsWalking { get; set; }
    public Vector2 moveDir { get; set; }
    public MouseLook m_MouseLook { get; } = new();
}

public sealed class MouseLook
{
    public bool canChange { get; set; }

    public void SetYRot(float angle) { }
}

public sealed class PlayerTransformSync : NetworkComponent
{
    public void Teleport(float x, float y, float z) => Entity.Position = new(x, y, z);
}

public sealed class PlayerSpawnPoints : Component
{
    public required string className { get; init; }
}

public sealed class DeadBody : Component
{
    public required string plyColor, playerName, DeathMessage;
}

public sealed class DeadBodyComponents : Component
{
    public required DeadBody parent { get; init; }
}
