namespace QUIB.GameLogic;

/// <summary>Is told, twice a second, while the local player looks at its entity from close by.</summary>
public interface ILookable
{
    void OnLook(PlayerController player);
}
