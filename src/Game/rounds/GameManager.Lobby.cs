/*
 * Runs the wait before a round. OpenLobby resets the countdown and starts a one-second tick,
 * UpdateStartRoundTimer, which on the server lowers startRoundTime and sends it out, and on both
 * sides redraws the lobby. Players coming and going start, lengthen or reset the countdown. At
 * zero the tick stops and StartRound follows, while LeaveLobby closes the screen and sets
 * roundStarted, after which connections are handled as joining a running round. Clients receive
 * the values through TakeLobbyValue, and the table Told serves both directions.
 */
using System.Diagnostics.CodeAnalysis;

namespace QUIB.GameLogic;

// The lobby. The server counts down once enough players are in; clients only show what they are told.
public sealed partial class GameManager
{
    private const float SecondsPerNewcomer = 2;

    /// <summary>The countdown as the server tells it to his clients, each value under its name on the wire.</summary>
    private static readonly LobbyValue[] Told =
    [
        new("ROUNDSTARTTIMERMAX", game => game.LobbyTime, (game, value) => game.toldLobbyTime = (int)value),
        new("MINPLAYERSTOSTART", game => game.MinimumPlayers, (game, value) =>
        {
            game.toldMinimumPlayers = (int)value;
            // ShowLobby does not write this label, so the tick would not bring a new minimum onto
            // the screen.
            game.ShowMinimumPlayers();
        }),
        new("ROUNDSTARTTIMER", game => game.startRoundTime, (game, value) => game.startRoundTime = value),
    ];

    // What a client knows of the server's settings before he is told.
    private int toldLobbyTime = ServerSettings.LobbyTime.First, toldMinimumPlayers = ServerSettings.MinimumPlayers.First;

    public Entity roundStartingCanvas => Lobby.roundStartingCanvas;
    public Label roundStatText => Lobby.roundStatText;
    public Label plyCountText => Lobby.plyCountText;
    public Label roundStartingServerName => Lobby.roundStartingServerName;
    public Label minCountToStart => Lobby.minCountToStart;
    public Label roundStartingPing => Lobby.roundStartingPing;
    public SlideGUI slider => Lobby.slider;

    /// <summary>The seconds left in the countdown.</summary>
    public float startRoundTime;

    /// <summary>The countdown runs.</summary>
    public bool timerStared;

    /// <summary>An admin holds the countdown.</summary>
    public bool preRoundTimerLocked;

    /// <summary>
    /// The server reads his setting at each use; a client relies on the last value told.
    /// </summary>
    public int LobbyTime => server ? ServerSettings.LobbyTime.In(connManager) : toldLobbyTime;

    public int MinimumPlayers => server ? ServerSettings.MinimumPlayers.In(connManager) : toldMinimumPlayers;

    private bool HasEnoughPlayers => connManager.currPlayers >= MinimumPlayers;

    [SuppressMessage("Style", "IDE0060", Justification = "The network's connect callback hands in the client.")]
    public void ConnectedToServer(ulong clientId)
    {
        // The server's own connection must not reset the lobby as a client's does.
        if (Network.IsServer)
            return;

        PluginLoader.instance.connected = true;
        OpenLobby();
    }

    /// <summary>Server: a client has passed admission.</summary>
    public void PlayerConnected(ulong clientId)
    {
        if (roundStarted)
        {
            JoinRunningRound(clientId);
            return;
        }

        connManager.SendDataToPlayer(clientId, RoundNews.Admitted.Name, 1);
        // The newcomer gets the values as they stand before any extension below; the next
        // CountDown brings him the new time.
        SendCountdown((name, value) => connManager.SendDataToPlayer(clientId, name, value));
        if (timerStared)
            ExtendCountdown();
        else
            StartCountdownIfEnough();
    }

    /// <summary>Server: a client left a moment ago.</summary>
    public void PlayerDisconnected()
    {
        // Once the round runs, a departure matters only for the team counts. Before that, the
        // countdown starts, is lengthened or falls back to waiting, depending on whether enough
        // players remain.
        if (roundStarted)
            SendToVZRsPLYCount();
        else if (!timerStared)
            StartCountdownIfEnough();
        else if (HasEnoughPlayers)
            ExtendCountdown();
        else
            ResetCountdown(running: false);
    }

    internal void LeaveLobby()
    {
        // Without this the tick would go on redrawing a closed lobby during the round.
        Cancel(nameof(UpdateStartRoundTimer));
        roundStarted = true;
        roundStartingCanvas.Active = false;
    }

    internal void ShowMinimumPlayers() => minCountToStart.Text = $"{MinimumPlayers}";

    private void OpenLobby()
    {
        roundStartingCanvas.Active = true;
        ResetCountdown(running: false);
        ShowMinimumPlayers();
        ShowLobby();
        Every(1, UpdateStartRoundTimer, first: 1);
    }

    private void StartCountdownIfEnough()
    {
        if (HasEnoughPlayers)
            ResetCountdown(running: true);
    }

    private void ResetCountdown(bool running)
    {
        (timerStared, startRoundTime) = (running, LobbyTime);
        SetBar(LobbyTime);
    }

    /// <summary>
    /// Never beyond the full time: with a LobbyTime of 20, 12 seconds left become 14, and 19 become
    /// 20. Nothing is sent from here.
    /// </summary>
    private void ExtendCountdown() => SetBar(startRoundTime = Math.Min(LobbyTime, startRoundTime + SecondsPerNewcomer));

    private void UpdateStartRoundTimer()
    {
        // Told has no entry for timerStared, so a client infers it: with a LobbyTime of 20, a told
        // 19 means that the countdown runs.
        if (!server)
            timerStared |= startRoundTime < LobbyTime;
        else if (timerStared && !preRoundTimerLocked)
            CountDown();
        ShowLobby();
    }

    private void CountDown()
    {
        // Kept from going below 0, so clients are told exactly 0 at the end.
        startRoundTime = Math.Max(startRoundTime - 1, 0);
        SendCountdown(connManager.SendToAllData);
        if (startRoundTime > 0)
            return;

        // The next tick would find 0 again and schedule another StartRound.
        Cancel(nameof(UpdateStartRoundTimer));
        After(2, StartRound);
    }

    /// <summary>
    /// The caller chooses the receiver: one newcomer in PlayerConnected, everybody in CountDown.
    /// </summary>
    private void SendCountdown(Action<string, float> send)
    {
        foreach (var told in Told)
            send(told.Name, told.Read(this));
    }

    /// <summary>On a client: takes a value of the countdown, if the name is one; false for any other name.</summary>
    internal bool TakeLobbyValue(string name, float value)
    {
        if (Array.Find(Told, told => told.Name == name) is not { } found)
            return false;

        found.Take(this, value);
        return true;
    }

    private void ShowLobby()
    {
        // A held countdown is shown just like one that has not begun, with the waiting text and a
        // full bar.
        var counting = timerStared && !preRoundTimerLocked;
        roundStatText.Text = GetLang(counting ? "ROUND STARTING" : "WAITING FOR PLAYERS") + "...";
        var connected = GetLang(connManager.currPlayers, "PLAYER CONNECTED", "PLAYERS CONNECTED");
        plyCountText.Text = server
            ? $"{connManager.currPlayers} <size=25><color=#FFF>{connected}</color></size>"
            : $"<color=#71AFE5>{connManager.currPlayers}</color> <size=25>{connected}</size>";

        // While counting only the target is set and the bar's present value is left alone; SetBar
        // sets both at once.
        if (counting)
            (slider.Slid.Max, slider.TargetInt) = (LobbyTime, startRoundTime);
        else
            SetBar(LobbyTime);
    }

    private void SetBar(float seconds) => (slider.Slid.Max, slider.Slid.Value, slider.TargetInt) = (LobbyTime, seconds, seconds);
}
