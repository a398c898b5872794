namespace QUIB.GameLogic;

// PENDING(AmmoBox): its templates are named by PlayerController.AmmoData.BoxTemplate.
public sealed class AmmoBox : NetworkComponent
{
    public int count { get; set; }
}
