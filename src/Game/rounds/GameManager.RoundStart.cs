namespace QUIB.GameLogic;

// The server starts the round and hands out the classes.
public sealed partial class GameManager
{
    private const int NoForcedClass = -1;
    private const int RoundsPlayedStatistic = 13;

    public bool roundStarted;

    /// <summary>Falls hurt. They do not while players are still being put in their places.</summary>
    public bool canFall;

    /// <summary>0 in the lobby; from 1 up, the seconds that the round has run.</summary>
    public float roundTime;

    public int spawnedClassD, spawnedScientists;

    /// <summary>The words that squads are named with.</summary>
    public string[] NATO = [];

    /// <summary>The round's squads in the order of their arrival, such as "ECHO-07".</summary>
    public readonly List<string> SpawnedSquads = [];

    public void StartRound()
    {
        // One who has yet to say who he is is dealt a class too, and shown the facility that it puts him in.
        foreach (var client in Network.Clients)
            Network.CatchUp(client.Id);

        LocalPanelClient.instance?.SendLog("Round Started.", ConsoleColor.Blue);
        NameSquad();
        Scene.First<LCZLockdown>()?.GMStart();
        Scene.First<AlphaWarhead>()?.RoundStart();
        Scene.First<room173>()?.StartTimer();
        roundTime = 1;
        var forced = ForcedClass();
        if (forced != NoForcedClass)
            Random.Reseed(forced);

        LeaveLobby();
        After(5, cfall);
        After(NextWaveDelay(), SPINV);
        connManager.SendToAllData(RoundNews.RoundStarted.Name, 0);
        if (forced == NoForcedClass)
            SplitClasses();
        else
            ConnectedPlayers().ForEach(player => GiveStartingClass(player, teamNames.GetAt(forced).Key));

        SendToVZRsPLYCount();
        if (PocketDimensionTriggers() is [_, ..] triggers)
            Random.Pick(triggers).RunDamage();
        UpdatePD();
        EventHandler.instance.OnRoundStart();
    }

    /// <summary>Chooses anew which passages lead out of the pocket dimension.</summary>
    public void UpdatePD()
    {
        var setting = ServerSettings.PocketExits;
        var triggers = PocketDimensionTriggers();
        var exits = setting.In(connManager);
        if (triggers.Count > 0 && (exits < 0 || exits > triggers.Count))
            connManager.configData.Complain(setting.Key, exits = setting.First);

        Random.Shuffle(triggers);
        for (var i = 0; i < triggers.Count; i++)
            triggers[i].exit = i < exits;
    }

    /// <summary>Tells every VZR-079 how many of each team are left.</summary>
    public void SendToVZRsPLYCount()
    {
        int Count(params string[] prefixes) =>
            PlayerController.All.Count(player =>
                prefixes.Any(prefix => player.className.StartsWith(prefix, StringComparison.Ordinal)));

        foreach (var computer in PlayerController.All.Select(player => player.currentClass).OfType<VZR079>())
        {
            computer.VZR079SendCount(
                Count("vzr", "zombie"), Count("classD"), Count("scientist"), Count("mtf", "guard"), Count("insurgent"));
        }
    }

    public void PlyKilled() => SendToVZRsPLYCount();

    private void cfall() => canFall = true;

    private int ForcedClass()
    {
        var setting = ServerSettings.ForcedClass;
        var index = setting.In(connManager);
        if (index != NoForcedClass && (index < 0 || index >= teamNames.Count || teamNames.GetAt(index).Key == "vzr"))
            connManager.configData.Complain(setting.Key, index = NoForcedClass);
        return index;
    }

    private void SplitClasses()
    {
        var waiting = ConnectedPlayers();
        var split = ClassSplit.For(waiting.Count);
        (spawnedClassD, spawnedScientists) = (split.ClassD, split.Scientists);
        Log.Info($"Class D Spawned: {split.ClassD}\nScientists Spawned: {split.Scientists}\nVZRs Count: {split.Creatures}"
            + $"\n\nGuards: {split.Guards}\n\nOthers: 0");

        var drawn = ClassRegistry.Current.RoundCreatures.Where(creature => creature.Hunts || split.Creatures > 1);
        List<string> creatures = [.. drawn.Select(creature => creature.Id)];
        Random.Shuffle(creatures);
        Random.Shuffle(waiting);

        string[] slots =
        [
            .. Enumerable.Repeat("classD", split.ClassD),
            .. Enumerable.Repeat("scientist", split.Scientists),
            .. creatures.Take(split.Creatures),
            .. Enumerable.Repeat("guard", split.Guards),
        ];
        foreach (var (player, classId) in waiting.Zip(slots))
            GiveStartingClass(player, classId);

        foreach (var player in waiting)
        {
            player.webData[RoundsPlayedStatistic]++;
            if (string.IsNullOrWhiteSpace(player.className) || player.className == ClassRegistry.SpectatorId)
                GiveStartingClass(player, "classD");
        }
    }

    private void GiveStartingClass(PlayerController player, string classId) => Log.Guard(() =>
    {
        player.EnableSpawnProtectionForTime(5);
        player.AssignClass(classId, ignoreCheck: true);
    });

    private void JoinRunningRound(ulong clientId)
    {
        SendToVZRsPLYCount();
        connManager.SendDataToPlayer(clientId, RoundNews.RoundStarted.Name, 1);

        // One who was connected but not yet admitted when the classes were handed out keeps his.
        if (PlayerController.Of(clientId) is { currentClass: null } player)
            player.AssignClass(ClassRegistry.SpectatorId, ignoreCheck: true);
    }

    private List<PlayerController> ConnectedPlayers() =>
        [.. Network.Clients.Select(client => PlayerController.Of(client.Id)).OfType<PlayerController>()];

    private List<PocketDimensionTrigger> PocketDimensionTriggers() => [.. Scene.All<PocketDimensionTrigger>()];
}
