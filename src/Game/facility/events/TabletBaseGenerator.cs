/*
 * Takes a generator station from the seating of a tablet to its engagement or ejection. On the
 * server, Use leads to Seat, sp follows once the slide-in clip is over, the next Update starts the
 * run through StartProcess2, and a timer that runs out leads to Engage, which reports to
 * TabletBaseManager. SetState changes engaged, running and timer together and sends them out.
 * Clients copy them in GetClientDataClientRpc and count the timer down themselves, but learn only
 * from the server that the station has engaged.
 */
using System.Diagnostics.CodeAnalysis;

namespace QUIB.Map;

/// <summary>
/// A generator station. A tablet seated in it engages it after a while, unless somebody ejects the tablet first.
/// </summary>
public sealed class TabletBaseGenerator : NetworkComponent, IUpdate
{
    private static int UsualDuration => ServerSettings.GeneratorDuration.First;

    /// <summary>Its clip is the alarm of a running station.</summary>
    public required SoundSource alarmSource { get; init; }

    public required SoundClip completed { get; init; }

    /// <summary>Slides the tablet in, and out again.</summary>
    public required Clip animClip { get; init; }

    public required Clip animClipDrop { get; init; }
    public required Entity tabletSpawnParent { get; init; }

    public bool engaged { get; private set; }
    public bool running { get; private set; }

    /// <summary>A run starts in the next frame.</summary>
    public bool runTablet { get; private set; }

    /// <summary>
    /// Holds the setting's First value until StartProcess2 puts in the duration read from the
    /// server's configuration.
    /// </summary>
    public float timer { get; private set; } = UsualDuration;
    public ItemPickup? tablet { get => field.OrNull(); private set; }
    public VZR079ControlUI? tabletCTRLUI { get => field.OrNull(); private set; }

    private ulong TabletId => tablet?.NetworkObjectId ?? 0;

    /// <summary>On the server: takes the tablet out of that player's hand, or ejects the one that is running.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "Callers hand in the item by name, as for every usable station.")]
    public void Use(ulong plyID, string item) => RunServer(plyID);

    /// <summary>
    /// Hides the panel on this machine at once; whether the run really stops is decided in
    /// StopServerRpc.
    /// </summary>
    public void StopGenerator()
    {
        if (!running || tablet is null)
            return;

        tabletCTRLUI?.Entity.Active = false;
        Send(StopServerRpc);
    }

    public void Update()
    {
        // The subtraction happens only while running, since && stops before it otherwise. With
        // 0.01 s left and a frame of 0.016 s the timer reaches -0.006 and the run is over.
        if (running && (timer -= Time.Delta) <= 0)
        {
            running = false;
            if (IsServer)
                Engage();
        }

        if (runTablet && !running && IsServer)
            StartProcess2();
        runTablet = false;
    }

    protected override void Start()
    {
        if (!IsServer)
            Send(GetServerDataServerRpc, Network.LocalClientId);
    }

    /// <summary>
    /// While the tablet slides in or out, running is false but tablet is still set, so neither
    /// branch applies and another use does nothing. An engaged station takes no further tablet.
    /// </summary>
    private void RunServer(ulong plyID)
    {
        if (running)
            Eject();
        else if (!engaged && !runTablet && tablet is null && PlayerController.Of(plyID)?.usedItem is AmmoTablet held)
            Seat(held);
    }

    private void Seat(AmmoTablet held)
    {
        held.RemoveItem();
        var seated = tablet = ItemPickup.Spawn(nameof(AmmoTablet), tabletSpawnParent.Position, tabletSpawnParent.Rotation)!;
        seated.cantPickup = true;
        seated.Entity.Require<RigidBody>().IsKinematic = true;
        seated.Entity.SetParent(tabletSpawnParent);
        seated.Entity.Add(new ClipPlayer(animClip, animClipDrop)).Play();
        After(animClip.Length + 0.25f, sp);
    }

    private void sp()
    {
        SendToAll(StartProcessClientRpc, TabletId);
        runTablet = true;
    }

    private void StartProcess2() =>
        SetState(engages: false, runs: true, ServerSettings.GeneratorDuration.In(GameManager.instance.connManager));

    private void Engage()
    {
        // DropTablet clears tablet only at its end, so the state sent here still carries the
        // tablet's id and clients can make it free to pick up.
        SetState(engages: true, runs: false, 0);
        Scene.First<TabletBaseManager>()?.ActivateGenerator();
        Run(DropTablet());
    }

    private void Eject()
    {
        SetState(engages: false, runs: false, UsualDuration);
        Run(DropTablet());
    }

    private IEnumerable<Wait> DropTablet()
    {
        if (tablet is not { } leaving)
            yield break;

        leaving.Entity.Require<ClipPlayer>().Play(animClipDrop);
        leaving.cantPickup = false;
        yield return Wait.Seconds(animClipDrop.Length);

        // Somebody may have caught it on its way out.
        if (leaving.IsGone)
            yield break;

        // The clip player and the parent let go first, so that neither holds the tablet once
        // physics moves it.
        leaving.Entity.Require<ClipPlayer>().DestroyNow();
        leaving.Entity.SetParent(null);
        leaving.Entity.Require<RigidBody>().IsKinematic = false;
        tablet = null;
    }

    private void SetState(bool engages, bool runs, float seconds)
    {
        (engaged, running, timer) = (engages, runs, seconds);
        SendToAll(GetClientDataClientRpc, engaged, running, timer, TabletId);
    }

    /// <summary>
    /// An id that finds no pickup leaves the tablet that is already known in place.
    /// </summary>
    private void BindTablet(ulong tabletID) => tablet = Network.Find(tabletID)?.Entity.Get<ItemPickup>() ?? tablet;

    /// <summary>
    /// With 90.4 s left the alarm starts after 0.4 s, on a whole second; with exactly 90 s left it
    /// starts after 0.01 s.
    /// </summary>
    private IEnumerable<Wait> ShowRun()
    {
        // The alarm keeps the beat of the seconds that are left.
        After(timer % 1 > 0 ? timer % 1 : 0.01f, SoundAlarm);

        // A late joiner may hear of the run before the tablet's model stands.
        yield return Wait.Until(() => !running || (tabletCTRLUI = tablet?.Entity.GetInTree<VZR079ControlUI>()) is not null);
        // The wait also ends when the run stops, and then the panel may still be null.
        if (running)
            tabletCTRLUI!.initGeneratorSeq(timer);
    }

    private void SoundAlarm() => alarmSource.Play();

    [ServerRpc(AnyClient = true, OncePerClient = true)]
    private void GetServerDataServerRpc(ulong plyID) =>
        SendTo(SenderId, GetClientDataClientRpc, engaged, running, timer, TabletId);

    [ServerRpc(AnyClient = true)]
    private void StopServerRpc()
    {
        if (running && PlayerController.Of(SenderId).CanWork(Entity))
            Eject();
    }

    [ClientRpc]
    private void StartProcessClientRpc(ulong tabletID)
    {
        BindTablet(tabletID);
        runTablet = true;
    }

    [ClientRpc]
    private void GetClientDataClientRpc(bool e, bool r, float t, ulong tabletID)
    {
        BindTablet(tabletID);
        (engaged, running, timer) = (e, r, t);
        tablet?.cantPickup = running;
        if (running)
        {
            Run(ShowRun());
            return;
        }

        tabletCTRLUI?.setInterface(false);
        tabletCTRLUI = null;
        // A run that ends within its first second may have its alarm still pending, which would
        // then sound after the Stop below.
        Cancel(nameof(SoundAlarm));
        alarmSource.Stop();
        if (engaged)
            alarmSource.PlayOneShot(completed);
    }
}
