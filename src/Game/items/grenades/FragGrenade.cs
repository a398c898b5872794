namespace Game.Classes;

/// <summary>Hurts its thrower and his enemies, and breaks doors.</summary>
public sealed class FragGrenade() : HandGrenade("item_fraggrenade", "Frag Grenade", Look, Grenade.FragTemplate)
{
    public static readonly HandItemLook Look = new("fraggrenade", BodyPose.HandItem)
    {
        Offset = new(0.006745f, 0.109915f, 0.02964f),
        Rotation = new(9.434203f, 180.5907f, 274.1075f),
        Size = new(0.05f),
        Buttons = ["Shoot"],
    };
}
