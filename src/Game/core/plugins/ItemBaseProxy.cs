namespace QUIB.GameLogic;

/// <summary>
/// A base for a plugin's item that needs no name or icon of its own. The engine calls a plugin's hooks like any others.
/// </summary>
public class ItemBaseProxy : ItemBase
{
    public override string ItemID => "";
    public override string inventoryName => "";
    public override string inventoryIconAdress => "INVfraggrenade";
}
