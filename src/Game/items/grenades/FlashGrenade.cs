namespace Game.Classes;

/// <summary>Blinds whoever sees it go off, friend or foe.</summary>
public sealed class FlashGrenade() : HandGrenade("item_flashgrenade", "Flash Grenade", Look, Grenade.FlashTemplate)
{
    public static readonly HandItemLook Look = Held("flashgrenade", offset: new(0.02443261f, 0.1084813f, 0.02977094f));
}
