namespace QUIB.GameLogic;

/// <summary>The single objects of the game scene, reached without a search. Each is null before it starts and after it is destroyed.</summary>
public static class ReferenceManager
{
    public static GameManager? gameMgr => GameManager.instance;

    public static PlayerController? currentPlayer { get => Node.Current.Static<PlayerController>(); set => Node.Current.SetStatic(value); }
}
