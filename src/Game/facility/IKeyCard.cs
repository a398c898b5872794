namespace QUIB.GameLogic;

/// <summary>An item that can be shown to a door, a locker or a key panel.</summary>
public interface IKeyCard
{
    bool CheckForAccess(KeyCardData toCheck);
}
