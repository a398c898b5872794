using EventHandler = QUIB.GameLogic.EventHandler;

namespace QUIB.Map;

/// <summary>The light zone's decontamination: warnings, a last half minute of open checkpoints, and gas for good.</summary>
public sealed partial class LCZLockdown : NetworkComponent, IUpdate
{
    public const string Template = "lczLockdownManager";

    /// <summary>The countdown's nominal length, and the value below which it always runs at true speed.</summary>
    public const float FullTime = 900, LastMinute = 60;

    /// <summary>The seconds from the round's start to the first warning, and from there until the clocks run.</summary>
    public const float QuietSeconds = 48, OpeningSeconds = 8.3f;

    private float? procedureDue;

    // Kept whole: a float would lose a hundredth of a second to rounding over a minute of short frames.
    private double remaining = FullTime;

    /// <summary>Falls by <see cref="multiplier"/> a second, on the server.</summary>
    public float time { get => (float)remaining; set => remaining = value; }

    public float multiplier { get; private set; } = 1;
    public bool started { get; private set; }
    public bool played10 { get; private set; }
    public bool played5 { get; private set; }
    public bool played1 { get; private set; }
    public bool played30 { get; private set; }

    /// <summary>The last minute has begun.</summary>
    public bool mp { get; private set; }

    public bool checkpointDoorsOpened { get; private set; }

    private static ConnectionManager Settings => GameManager.instance.connManager;

    private static float Speed =>
        (FullTime - LastMinute) / (ServerSettings.DecontaminationTime.Clamped(Settings) - 60);

    /// <summary>The countdown's value when the clocks are that many seconds from starting.</summary>
    private static float ValueBeforeClocks(float seconds) => FullTime + Speed * seconds;

    public static bool IsInZone(Vector3 position) => position.Y < 100;

    /// <summary>The countdown's value a frame later: fast down to the last minute, and at true speed within it.</summary>
    public static double Fall(double value, float speed, float seconds)
    {
        // A fast frame that would cross the last minute spends only part of itself at speed.
        var fast = Math.Clamp((value - LastMinute) / speed, 0, seconds);
        return value - fast * speed - (seconds - fast);
    }

    public void GMStart()
    {
        if (ServerSettings.NoDecontamination.In(Settings))
            return;

        procedureDue = Time.Now + QuietSeconds;
        After(QuietSeconds, StartProcedure);
        SendToAll(StartProcedureClientRpc, Speed);
    }

    public void StartProcedure()
    {
        (time, multiplier, started, procedureDue) = (ValueBeforeClocks(OpeningSeconds), Speed, true, null);
        SpeakLCZ("decont_15");
        EventHandler.instance.OnLCZLockDownPrepare();
    }

    /// <summary>Ends the countdown for good; gas that flows already goes on.</summary>
    public void AWExploded()
    {
        Cancel(nameof(StartProcedure));
        (started, procedureDue) = (false, null);
        SendToAll(GetAWClientRpc);
    }

    public void SpeakLCZ(string msg) => SendToAll(GetMessageClientRpc, msg);

    // One step a frame at most, each in its turn.
    public void Update()
    {
        if (!IsServer || !started)
            return;

        remaining = Fall(remaining, multiplier, Time.Delta);
        if (!played10)
            played10 = Reach(multiplier * 6.6f + 600, "decont_10");
        else if (!played5)
            played5 = Reach(multiplier * 7 + 300, "decont_5");
        else if (!played1)
            played1 = Reach(multiplier * 7 + LastMinute, "decont_1");
        else if (!mp)
            multiplier = (mp = Reach(LastMinute)) ? 1 : multiplier;
        else if (!played30)
            played30 = Reach(36.5f, "decont_30s");
        else if (!checkpointDoorsOpened && time <= 27.5f)
            OpenCheckpoints();
        else if (time <= 0)
            ReleaseGas();
    }

    protected override void Start()
    {
        if (!IsServer)
            Send(GetServerDataServerRpc, Network.LocalClientId);
    }

    private bool Reach(float mark, string? announcement = null)
    {
        if (time > mark)
            return false;

        if (announcement is not null)
            SpeakLCZ(announcement);
        EventHandler.instance.OnLCZLockDownStateChanged(time);
        return true;
    }

    [ServerRpc(AnyClient = true, OncePerClient = true)]
    private void GetServerDataServerRpc(ulong plyID)
    {
        if (plyID != SenderId)
            return;

        if (procedureDue is { } due)
            SendTo(plyID, GetClientDataClientRpc, ValueBeforeClocks(due - Time.Now + OpeningSeconds), Speed);
        else if (started || gassesWorking)
            SendTo(plyID, GetClientDataClientRpc, time, multiplier);
    }

    [ClientRpc]
    private void GetClientDataClientRpc(float t, float m)
    {
        (time, multiplier, started, gassesWorking) = (t, m, t > 0, t <= 0);
        foreach (var monitor in Scene.All<LCZLockDownMonitor>())
            monitor.CatchUp(t, m);
    }

    [ClientRpc]
    private void StartProcedureClientRpc(float m)
    {
        multiplier = m;
        foreach (var monitor in Scene.All<LCZLockDownMonitor>())
        {
            monitor.multiplier = m;
            monitor.Starting();
        }
    }

    [ClientRpc]
    private void GetMessageClientRpc(string message)
    {
        if (Scene.Tagged(Camera.MainTag) is { } ears && IsInZone(ears.Position))
            GetMessageEveryoneClientRpc(message);
    }

    [ClientRpc]
    private void GetMessageEveryoneClientRpc(string message) => AnnouncmentSystem.instance.SpeakLocally("lczAnnounc", message);

    [ClientRpc]
    private void GetAWClientRpc()
    {
        started = false;
        foreach (var monitor in Scene.All<LCZLockDownMonitor>())
            monitor.Halt();
    }
}
