namespace Game.Classes;

// PENDING(VZR079): what doors need of it.
public abstract class VZR079 : ClassBase
{
    public float energy { get; set; }
    public List<DoorScript> vzr079BlockedDoors { get; } = [];

    public int activatedGenerators { get; set; }

    public void VZR079SendGenerators() { }
    public void SetLockState(ulong instanceID, bool state) { }
    public void VZR079SendCount(int creatures, int classD, int scientists, int taskForce, int insurgents) { }
}
