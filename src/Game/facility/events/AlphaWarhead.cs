namespace QUIB.Map;

// PENDING(AlphaWarhead): what doors, blackouts and the key panel need of it.
public sealed class AlphaWarhead : NetworkComponent
{
    public bool runned { get; set; }
    public bool opened { get; set; }

    public void ServerRun() { }
}
