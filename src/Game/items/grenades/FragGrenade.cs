namespace Game.Classes;

/// <summary>Hurts its thrower and his enemies, and breaks doors.</summary>
public sealed class FragGrenade() : HandGrenade("item_fraggrenade", "Frag Grenade", Look, Grenade.FragTemplate)
{
    public static readonly HandItemLook Look = Held("fraggrenade", offset: new(0.006745f, 0.109915f, 0.02964f));
}
