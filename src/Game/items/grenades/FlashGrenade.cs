namespace Game.Classes;

/// <summary>Blinds whoever sees it go off, friend or foe.</summary>
public sealed class FlashGrenade() : HandGrenade("item_flashgrenade", "Flash Grenade", Look, Grenade.FlashTemplate)
{
    public static readonly HandItemLook Look = new("flashgrenade", BodyPose.HandItem)
    {
        Offset = new(0.02443261f, 0.1084813f, 0.02977094f),
        Rotation = new(9.434203f, 180.5907f, 274.1075f),
        Size = new(0.05f),
        Buttons = ["Shoot"],
    };
}
