namespace QUIB.GameLogic;

/// <summary>Every item that can be carried or lie in the world, by type name.</summary>
public sealed class ItemRegistry : TypeRegistry<ItemBase>
{
    public ItemRegistry()
    {
        // Hand items

        // Keycards

        // Firearms
    }

    public static ItemRegistry Current => Node.Current.State<ItemRegistry>();

    public void Add<T>() where T : ItemBase, new() => Register(typeof(T));

    public void Add(Type itemType) => Register(itemType);
}
