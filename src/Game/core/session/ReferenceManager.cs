namespace QUIB.GameLogic;

/// <summary>
/// The single objects of the game scene, reached without a search. Each is null before it starts and after it is
/// destroyed.
/// </summary>
public static class ReferenceManager
{
    public static GameManager gameMgr => GameManager.instance;
    public static PlayerController currentPlayer { get => Get<PlayerController>(); set => Set(value); }
    public static InventoryUI? inventoryUI { get => Get<InventoryUI>(); set => Set(value); }
    public static UserInteractionUI? userInteractionUI { get => Get<UserInteractionUI>(); set => Set(value); }
    public static WorkstationUI? workstationUI { get => Get<WorkstationUI>(); set => Set(value); }
    public static MapStreamingMGR? mapStreamingMGR { get => Get<MapStreamingMGR>(); set => Set(value); }

    private static T Get<T>() where T : class => Node.Current.Static<T>();

    private static void Set<T>(T? value) where T : class => Node.Current.SetStatic(value);
}
