namespace QUIB.GameLogic;

// Items as data, from before they were components. Assets may still hold these; nothing in play reads them.

public enum ItemType { GenericItem, HandItem, Consumable, Inspect }

public sealed record InventoryItemData(string ItemName, string icon, ItemType type)
{
    public List<PlayerActionBase> onUse { get; init; } = [];
    public List<PlayerActionBase> onObtain { get; init; } = [];
    public List<PlayerActionBase> onDrop { get; init; } = [];

    public Sprite? Icon() => Node.Current.Assets.Load<Sprite>(icon);
}

public record PlayerActionBase(float executeWithDelay);

public sealed record PlayerDamageAction(float executeWithDelay, int damage, float time) : PlayerActionBase(executeWithDelay);

public sealed record PlayerHealthAction(float executeWithDelay, string name) : PlayerActionBase(executeWithDelay);

public sealed record VZR914ItemChain(List<InventoryItemData> itemChain);

public sealed record KeyCardDataList(string keyName, KeyCardData data);
