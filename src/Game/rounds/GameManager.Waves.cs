/*
 * Brings the dead back in waves. SPINV repeats itself on a random delay, APSPINV forces a wave and
 * restarts that delay, and both go through SpawnMTFOrInsurgents, which picks a side, starts its
 * arrival animation and tells the clients. The players are placed only when the arrival ends, in
 * spawnMTF or SpawnInsurgents. Between the two, spawningNewUnits is set and keeps a second arrival
 * from starting.
 */
namespace QUIB.GameLogic;

// Reinforcements: the dead come back as a task force by helicopter, or as insurgents by road.
public sealed partial class GameManager
{
    private const float InsurgentArrivalSeconds = 17;

    /// <summary>An admin holds back the periodic waves.</summary>
    public bool waveLock;

    /// <summary>An arrival is under way.</summary>
    public bool spawningNewUnits;

    /// <summary>
    /// Set to true by each wave, and read when the insurgents arrive.
    /// </summary>
    public bool playSpawnSupportSound = true;

    private ClipPlayer? Helicopter => Scene.Named("apacheMTF")?.Get<ClipPlayer>();
    private ClipPlayer? InsurgentTruck => Scene.Named("InsurgentSpawnAnimation")?.Get<ClipPlayer>();

    /// <summary>Server: the periodic wave.</summary>
    public void SPINV()
    {
        // Scheduled before the lock is tested, so waveLock skips waves without ending the cycle.
        After(NextWaveDelay(), SPINV);
        if (!waveLock)
            SpawnMTFOrInsurgents(null);
    }

    /// <summary>Server: an admin's wave, which also starts the interval anew.</summary>
    public void APSPINV(SupportTeamData teamData)
    {
        // Otherwise the pending SPINV would go on rescheduling itself beside the new one.
        Cancel(nameof(SPINV));
        After(NextWaveDelay(), SPINV);
        SpawnMTFOrInsurgents(teamData);
    }

    public void SpawnMTFOrInsurgents(SupportTeamData? data)
    {
        data ??= new();
        if (data.teamID == SupportTeamData.EitherSide)
            data.teamID = Random.Chance(0.5f) ? SupportTeamData.TaskForce : SupportTeamData.Insurgents;
        (data.numPlayersToSpawn, data.playSound, playSpawnSupportSound) = (WaveCandidates().Count, true, true);
        // Sent even when the checks below then call the wave off.
        connManager.SendToAllData(RoundNews.SupportSound.Name, 1);
        if (data.numPlayersToSpawn == 0 || spawningNewUnits)
            return;

        // A side whose vehicle is missing from the scene gets no wave, and the other side does not
        // step in.
        if (data.teamID == SupportTeamData.TaskForce && Helicopter is not null)
        {
            spawningNewUnits = true;
            playHelicopterAnimation();
            connManager.SendToAllData(RoundNews.HelicopterLands.Name, 0);
        }
        else if (data.teamID == SupportTeamData.Insurgents && InsurgentTruck is not null)
        {
            spawningNewUnits = true;
            playInsurgentSpawnAnim();
            // The arrival is timed here and not in playInsurgentSpawnAnim, so playing the
            // animation alone spawns nobody.
            After(InsurgentArrivalSeconds, SpawnInsurgents);
            connManager.SendToAllData(RoundNews.InsurgentsArrive.Name, 0);
        }
    }

    public void playHelicopterAnimation()
    {
        if (Helicopter is not { } helicopter)
            return;

        helicopter.Play("apache_land");
        // The landing clip's own length sets the moment, so a changed clip also shifts when the
        // unit appears.
        After(helicopter.LengthOf("apache_land"), spawnMTF);
    }

    public void playInsurgentSpawnAnim() => InsurgentTruck?.Play();

    /// <summary>The helicopter has landed. It leaves again on every machine, and the server sets the unit down.</summary>
    public void spawnMTF()
    {
        Helicopter?.Play("apache_start");
        if (!server)
            return;

        spawningNewUnits = false;
        var (word, number) = NameSquad();
        // Collected anew, since players may have died or left the waiting list during the landing.
        var unit = WaveCandidates();
        if (unit.Count > 0)
        {
            var commander = Random.Pick(unit);
            unit.Remove(commander);
            // The commander must come first, as the loop below knows him by place 0. The setting
            // limits only those who follow him.
            unit = [commander, .. unit.Take(ServerSettings.TaskForceWave.In(connManager))];
        }

        foreach (var member in unit)
        {
            (member.NATO, member.NATO_NUMBER) = (word, $"{number:00}");
            member.AssignClass(member == unit[0] ? "mtf-commander" : Random.Chance(0.5f) ? "mtf-lieutenant" : "mtf-cadet");
        }

        EventHandler.instance.OnMTFSpawn([.. unit]);
        // The switch binds tighter than the plus, so it works on the count alone. The living
        // creatures are counted after the classes are given out, and the number is spoken without
        // the leading zero of the squad list.
        CAES.singleton.ServerOnlyAddGlitchyPhrase($"MtfUnit Sigma 4 designated NATO_{word[0]} {number} HasEntered AllRemaining "
            + PlayerController.All.Count(player => player.Team == ClassBase.TEAMID.VZR) switch
            {
                0 => "NOVZRSLEFT",
                1 => "AwaitingRecontainment 1 VZRSUBJECT",
                var left => $"AwaitingRecontainment {left} VZRSUBJECTS",
            });
    }

    public void SpawnInsurgents()
    {
        spawningNewUnits = false;
        var unit = WaveCandidates().Take(ServerSettings.InsurgentWave.In(connManager)).ToArray();
        foreach (var member in unit)
            member.AssignClass("insurgent");
        // Comes after the assignments, so the teams are judged as they stand once the insurgents
        // have their class.
        foreach (var ally in PlayerController.All.Where(player =>
            playSpawnSupportSound && player.Team == ClassBase.TEAMID.CLASSD))
            ally.PlayInsurgentArriveServer();
        EventHandler.instance.OnInsurgentSpawn(unit);
    }

    /// <summary>
    /// An empty class name means a player who has not been given a class yet; he may come along
    /// with the spectators.
    /// </summary>
    private static List<PlayerController> WaveCandidates() =>
        [.. PlayerController.All.Where(player => player.className is ClassRegistry.SpectatorId or "")];

    private (string Word, int Number) NameSquad()
    {
        var (word, number) = (Random.Pick(NATO), Random.Range(3, 20));
        // Two digits, so 7 is listed as "07". The caller gets the bare number and pads it himself.
        SpawnedSquads.Add($"{word}-{number:00}");
        return (word, number);
    }

    private int NextWaveDelay()
    {
        var (soonest, latest) = (ServerSettings.LeastWaveDelay, ServerSettings.MostWaveDelay);
        var (least, most) = (soonest.In(connManager), latest.In(connManager));
        // The two limits are replaced as a pair: with 300 and 200 both fall back to their first
        // values, since one default beside a configured value could still be out of order. Equal
        // limits pass.
        if (least < 0 || most < least)
        {
            connManager.configData.Complain(soonest.Key, least = soonest.First);
            connManager.configData.Complain(latest.Key, most = latest.First);
        }

        return Random.Range(least, most);
    }
}
