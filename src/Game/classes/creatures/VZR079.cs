/*
 * Keeps the energy account and the start and end of the class. Start takes the collider away on
 * each machine; the owner's then opens the terminal, has the server begin its part and asks for
 * the nearest camera. From then on Update refills the energy, Pay spends it, and a timer on the
 * server reports it to the owner. StopClass lets go of the doors, restores the collider and closes
 * the terminal.
 */
namespace Game.Classes;

/// <summary>
/// The facility's computer. It has no body: it looks through cameras, and pays for all that it does with energy.
/// </summary>
public sealed partial class VZR079 : ClassBase, IUpdate
{
    private const float StartEnergy = 20, MostEnergy = 100, RefillPerSecond = 1.25f, ReportPeriod = 0.1f;

    /// <summary>
    /// A second start would reset the energy and add another report timer.
    /// </summary>
    private bool started;

    /// <summary>The server's value decides; the owner's copy follows it.</summary>
    public float energy { get; set; } = StartEnergy;

    /// <summary>The refill factor: one more than the engaged generators.</summary>
    public int activatedGenerators { get; set; } = 1;

    /// <summary>On the server: the doors that it holds locked.</summary>
    public List<DoorScript> vzr079BlockedDoors { get; } = [];

    public const string Id = "vzr079";

    public override TEAMID Team => TEAMID.VZR;
    public override bool cantGetDamage => true;

    private static GameManager Game => GameManager.instance;

    public override string GetClassName() => "VZR-079";
    public override string GetClassID() => Id;
    public override string GetColorHEX() => "#FF0000";

    /// <summary>Takes the price if the energy covers it.</summary>
    public bool Pay(float price)
    {
        // A price equal to the energy is accepted and leaves 0; a refusal takes nothing.
        if (energy < price)
            return false;
        energy -= price;
        return true;
    }

    public void VZR079SendGenerators() => SendToOwner(nameof(GetClientVZR079GeneratorsClient), activatedGenerators);

    public void VZR079SendCount(int vzr, int classD, int sc, int mtf, int insurgents) =>
        SendToOwner(nameof(GetClientVZR079CountClient), vzr, classD, sc, mtf, insurgents);

    public void Update()
    {
        if (IsLocalPlayer)
            TurnView();
        VZR079Update();
    }

    public override void StopClass()
    {
        ReleaseLocks();
        base.StopClass();
        Entity.Get<CapsuleCollider>()?.Enabled = true;
        if (IsLocalPlayer)
            CloseTerminal();
    }

    protected override void Start()
    {
        Entity.Get<CapsuleCollider>()?.Enabled = false;
        if (IsServer)
            AllowSpeed(0);
        if (!IsLocalPlayer)
            return;

        OpenTerminal();
        // A client empties its room lists before the server's slices are added. A host shares the
        // lists with the server, so they must stay.
        if (!IsServer)
            Scene.First<SGenerator>()?.zones.ForEach(static zone => zone.roomDatas = []);
        // Goes before the first camera request, which costs 5: a start that came later would set
        // the energy back to 20.
        SendToServer(nameof(VZR079StartServer));
        // SwitchToCameraNearest searches this list, so it is filled first.
        cameras = Scene.AllTagged(CameraTag);
        SwitchToCameraNearest(Position);
    }

    private void VZR079Update()
    {
        // Energy grows only while no door is held. From 20 to 100 takes 64 seconds without
        // generators (1.25 a second) and 16 with three (5 a second). At 1 or less all doors are
        // let go, and the refill resumes with the next frame.
        if (vzr079BlockedDoors.Count == 0)
            energy = Math.Min(MostEnergy, energy + Time.Delta * activatedGenerators * RefillPerSecond);
        else if (energy <= 1)
            ReleaseLocks();
    }

    [ServerCall]
    private void VZR079StartServer()
    {
        if (started)
            return;

        (started, energy) = (true, StartEnergy);
        activatedGenerators = (Scene.First<TabletBaseManager>()?.engagedGenerators ?? 0) + 1;
        VZR079SendGenerators();
        Every(ReportPeriod, VZR079SendEnergyData, first: ReportPeriod);
        // A host has the rooms already, and sending them would list each twice.
        if (!IsLocalPlayer)
            SendZones();
    }

    private void VZR079SendEnergyData()
    {
        SendToOwner(nameof(GetClientVZR079EnergyDataClient), energy);
        // Locks lost without a report are noticed here, about a tenth of a second later at most.
        ReportLostLocks();
    }
}
