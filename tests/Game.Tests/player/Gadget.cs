/*
 * Gives tests an item whose callable methods write to Notes, which shows on whose copy a call
 * arrived and with what values.
 */
namespace Undervault.Game.Tests;

/// <summary>An item that notes what reaches it.</summary>
public sealed class Gadget : ItemBase
{
    public List<string> Notes { get; } = [];
    public bool Sticks { get; set; }
    public int Charge { get; set; }

    public override string ItemID => "gadget";
    public override string inventoryIconAdress => "key_janitor";

    public static void Register(Node _) => ItemRegistry.Current.Add<Gadget>();

    public override bool CanDrop() => !Sticks;

    /// <summary>
    /// The source must be a Gadget, or the cast throws. Notes and Sticks are not carried over here.
    /// </summary>
    public override void CopyStateFrom(ItemBase source)
    {
        base.CopyStateFrom(source);
        Charge = ((Gadget)source).Charge;
    }

    public override void OnAttack(bool right) => Notes.Add($"attack {right}");

    public void Undeclared() => Notes.Add("undeclared");

    /// <summary>
    /// The invariant format keeps the decimal point under any culture.
    /// </summary>
    [ServerCall]
    public void Tune(int channel, float level, bool on) => Notes.Add(FormattableString.Invariant($"tune {channel} {level} {on}"));

    [ServerCall(AnyClient = true)]
    public void Wave() => Notes.Add($"wave {Caller?.OwnerClientId}");

    [ClientCall]
    public void Beep() => Notes.Add("beep");
}
