using static QUIB.GameLogic.ClassBase;

namespace QUIB.GameLogic;

// The player's class, and how the server changes it.
public sealed partial class PlayerController
{
    public ClassBase? currentClass { get; internal set; }

    /// <summary>The class id. On the server, whoever wants another class writes it and then assigns.</summary>
    public string className { get; set; } = "";

    /// <summary>On the server: the class id of the last completed assignment that left him alive.</summary>
    public string prevClassName { get; private set; } = "";

    /// <summary>On the server: the type name of the last class in which he was alive.</summary>
    public string previousClass { get; private set; } = "";

    public bool cuffed { get; set; }

    // On the server: his squad's call sign and number.
    public string NATO { get; set; } = "";
    public string NATO_NUMBER { get; set; } = "";

    /// <summary>A player without a class counts among the spectators.</summary>
    public TEAMID Team => currentClass?.Team ?? TEAMID.SPECTATOR;

    public bool IsAlive => Team != TEAMID.SPECTATOR;
    public bool IsCreature => Team is TEAMID.VZR or TEAMID.NEUTRAL_VZR;
    public bool IsHuman => IsAlive && !IsCreature;

    /// <summary>On the server: gives him the class of that id.</summary>
    public void AssignClass(string classId, bool ignoreCheck = false)
    {
        className = classId;
        AssignClass(spawn: null, ignoreCheck);
    }

    /// <summary>
    /// On the server: gives him the class named by <see cref="className"/>, at the spawn or one of its markers.
    /// </summary>
    /// <param name="ignoreCheck">Does not ask whether this ends the round.</param>
    public void AssignClass(Entity? spawn, bool ignoreCheck)
    {
        cuffed = false;
        if (IsAlive)
            previousClass = currentClass!.GetType().Name;
        EventHandler.instance.OnPlayerChangedClass.Invoke(this);

        // His reports count again once he has confirmed the new class, so none from before it can move him.
        TransformSync.Enabled = false;
        Log.Guard(currentClass, static old => old?.StopClass());
        var next = currentClass = Entity.Add(CreateClass());
        if (!ignoreCheck)
            Scene.First<RoundEndChecker>()?.Check();

        SendMTFSQ();
        Log.Info($"Setting Class \"{className}\" To Player: {playerName}");
        ClearInventory();
        health = maxHealth = next.GetMaxHealth();
        SendToAll(UpdateHealthClientRpc, health, maxHealth);
        HandOverDeathMessage();

        var place = spawn?.Position ?? PickSpawnPoint();
        if (place is { } position)
            Place(position);
        SendToAll(StartPlayerClientRpc, className, maxHealth, place ?? Vector3.Zero, true);
        if (IsAlive)
            prevClassName = className;
        if (IsLocalPlayer)
            InputController.HideAllMobileInput();
        next.StartClass();
        Game.SendToVZRsPLYCount();

        if (ServerSettings.SpawnProtection.In(Game.connManager))
            EnableSpawnProtectionForTime(ServerSettings.SpawnProtectionTime.In(Game.connManager));
    }

    /// <summary>On the server: sends him the list of support squads, with his own underlined.</summary>
    public void SendMTFSQ() => SendTo(OwnerClientId, GetMTFSQClientRpc, SquadList());

    /// <summary>On a client: the server has announced his class. For a late joiner this is the only word of it.</summary>
    internal void Adopt(ClassBase announced)
    {
        currentClass = announced;
        className = ClassRegistry.Current.IdOf(announced);
        if (IsLocalPlayer)
            InputController.HideAllMobileInput();
    }

    private ClassBase CreateClass()
    {
        if (ClassRegistry.Current.CreateById(className) is { } known)
            return known;

        Log.Warning($"There is no class \"{className}\".");
        return ClassRegistry.Current.CreateById(className = ClassRegistry.SpectatorId)!;
    }

    private string SquadList()
    {
        if (currentClass is not { ShowSupportList: true } || Game.SpawnedSquads.Count == 0)
            return "";

        if (NATO == "" && Game.SpawnedSquads[0] is var first && first.LastIndexOf('-') is >= 0 and var dash)
            (NATO, NATO_NUMBER) = (first[..dash], first[(dash + 1)..]);
        var lines = Game.SpawnedSquads.Select(squad => squad == $"{NATO}-{NATO_NUMBER}" ? $"<u>{squad}</u>\n" : $"{squad}\n");
        return $"<color={currentClass.GetColorHEX()}>{string.Concat(lines)}</color>";
    }

    [ClientRpc]
    private void GetMTFSQClientRpc(string str) => Game.squadsListText.Text = str;

    [ClientRpc]
    private void StartPlayerClientRpc(string className, float health, Vector3 spawnPos, bool hasCustomSpawn)
    {
        (this.className, this.health, maxHealth, cuffed) = (className, health, health, false);
        voiceBroadcastImage?.Active =
            isSpeaking && className is not (ClassRegistry.SpectatorId or "zombie") && !IsNumberedCreature;
        if (!IsLocalPlayer)
            return;

        ResetControls();
        Send(SNTPServerRpc);
        ResetHud();
    }

    [ServerRpc]
    private void SNTPServerRpc() => TransformSync.Enabled = true;

    private bool IsNumberedCreature => className.StartsWith("vzr", StringComparison.Ordinal);

    // Undoes whatever the last class did to the local player's body and view.
    private void ResetControls()
    {
        Entity.SetParent(null);
        chController!.Enabled = true;
        fps!.m_MouseLook.canChange = true;
        SetRunning(false);
        InputController.PlayerHasClass = true;
        itemCamera!.Enabled = true;
        playerCamera!.Entity.At(Vector3.Zero);
        foreach (var other in All)
            other.currentClass?.playerModel.OrNull()?.Active = true;

        Scene.First<AmbientManager>()?.source.Enabled = true;
        source!.PlayOneShot(className == ClassRegistry.SpectatorId ? Game.dieBell : Game.startClassBell);
    }

    private void ResetHud()
    {
        ReferenceManager.inventoryUI?.Close();
        Game.InGameMobileInputPanel.Active = true;
        Game.plyInfo.Text = Game.deadBodyText.Text = Game.vzrPlayersText.Text = "";
        Game.cuffedText.Active = Game.vzrRed.Active = false;
        Game.blink.Entity.Active = false;
        Game.vzr049Circle.FillAmount = 0;
        Scene.First<NewSettingsMenu>()?.PlayerMoveType(StoredSettings.TouchWalking.In(Prefs));

        Game.healthClassName.Text =
            Game.teamColors.TryGetValue(IsNumberedCreature ? "vzr" : className, out var color)
            && Game.teamNames.TryGetValue(className, out var name)
                ? $"<color={color}>{name.ToUpperInvariant()}</color>"
                : "";
    }
}
