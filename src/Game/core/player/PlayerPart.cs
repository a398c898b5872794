namespace QUIB.GameLogic;

/// <summary>A class or an item. The local player's input reaches first his class, then the item he holds.</summary>
public abstract class PlayerPart : RPCBase
{
    /// <summary>Fire, or with <paramref name="right"/> the secondary button, was pressed.</summary>
    public virtual void OnAttack(bool right) { }

    public virtual void OnInteract(bool unPressed) { }
    public virtual void OnInventory(bool unPressed) { }
    public virtual void OnReload(bool unPressed) { }
    public virtual void OnRun(bool unPressed) { }
    public virtual void OnJump(bool unPressed) { }
    public virtual void OnMove(Vector2 dir) { }
    public virtual void OnLook(Vector2 direction) { }
    public virtual void OnVoiceChat(bool pressed) { }
    public virtual void OnAlternativeVoiceChat(bool pressed) { }
    public virtual void PlayerMovementDirection(Vector2 dir) { }
}
