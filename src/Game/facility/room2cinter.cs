namespace QUIB.GameLogic;

// PENDING(room2cinter): only what the player's voice control calls is here.
public sealed class room2cinter : NetworkComponent
{
    public void StartInter(ulong plyID) { }

    public void StopInter(ulong plyID) { }
}
