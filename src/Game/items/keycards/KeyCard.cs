/*
 * Turns a card's constructor arguments into the KeyCardData that locks are tested against.
 * Subclasses supply only values; the model is shared, and OnModelBuilt gives it the material found
 * by the card's id.
 */
namespace Game.Classes;

/// <summary>What every keycard is: one model, printed with the card's own face, and what it opens.</summary>
public abstract class KeyCard(string id, string name, int containment, int armory, KeyCard.Opens opens = 0, string? icon = null)
    : HandItem(id, name, Look, icon), IKeyCard
{
    public static readonly HandItemLook Look = new("key", BodyPose.KeyCard)
    {
        Offset = new(-0.05111f, 0.130055f, 0.0418f),
        Rotation = new(279.8376f, 351.6544f, 190.6362f),
        Size = new(-0.06f, 0.06f, 0.06f),
        ViewSize = new(-0.05f, HandItemLook.ViewScale, HandItemLook.ViewScale),
    };

    /// <summary>
    /// Values are powers of two so that they combine: Checkpoints | Exits is 5, which has no
    /// Intercom bit (2). The default 0 opens none of them.
    /// </summary>
    [Flags]
    public enum Opens { Checkpoints = 1, Intercom = 2, Exits = 4, Nuke = 8 }

    public KeyCardData currentKey { get; } = new()
    {
        Containment_Tier = containment,
        Armory_Tier = armory,
        Checkpoints = opens.HasFlag(Opens.Checkpoints),
        Intercom = opens.HasFlag(Opens.Intercom),
        Exits = opens.HasFlag(Opens.Exits),
        Nuke = opens.HasFlag(Opens.Nuke),
    };

    /// <summary>
    /// The requirement does the checking and the card is its argument; swapping them would reverse
    /// the test.
    /// </summary>
    public bool CheckForAccess(KeyCardData toCheck) => toCheck.CheckAccess(currentKey);

    protected override void OnModelBuilt(Entity model) =>
        model.GetInTree<MeshRenderer>()?.Material = GameManager.instance.GetKeyCardMaterial(ItemID);
}
