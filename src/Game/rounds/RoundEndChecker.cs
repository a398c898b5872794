using static QUIB.GameLogic.ClassBase;

namespace QUIB.GameLogic;

/// <summary>Ends the round when the teams still alive, and those who escaped, fit one of its templates.</summary>
public sealed class RoundEndChecker : Component
{
    /// <summary>The first that fits names the outcome.</summary>
    public required REC_Template[] templates;

    /// <summary>Teams that never count as alive.</summary>
    public required List<TEAMID> ignoreClasses;

    public readonly List<EscapeTimes> escapeTeams = [];

    private static GameManager Round => GameManager.instance;

    public void EscapeTeam(int team)
    {
        if (EscapesOf((TEAMID)team) is { } entry)
            entry.escapeTimes++;
        else
            escapeTeams.Add(new((TEAMID)team));
    }

    public void Check()
    {
        if (!Round.server || !Round.roundStarted || !Round.canEnd || Round.roundEnded)
            return;

        var alive = Scene.All<PlayerController>().Select(player => player.currentClass?.Team).OfType<TEAMID>()
            .Except(ignoreClasses).ToHashSet();
        var escaped = escapeTeams.ConvertAll(entry => entry.TeamId);
        if (Array.Find(templates, template => template.Fits(alive, escaped)) is not { } outcome)
            return;

        Round.roundEnded = true;
        Log.Info($"Round ended: {outcome.name}");
        Round.connManager.SendToAllDataString(RoundNews.RoundEnded, Summary(outcome.name).Sent);
        Run(Round.DisconnectAll());
    }

    private EscapeTimes? EscapesOf(TEAMID team) => escapeTeams.Find(entry => entry.TeamId == team);

    private RoundSummary Summary(string outcome) => new(outcome, EscapesOf(TEAMID.CLASSD)?.escapeTimes ?? 0, Round.spawnedClassD,
        EscapesOf(TEAMID.SCIENTIST)?.escapeTimes ?? 0, Round.spawnedScientists, Round.killedByAW, Round.VZRsKilled,
        (int)Round.roundTime / 60, (int)Round.roundTime % 60, Round.RestartTime);

    /// <summary>
    /// An outcome: exactly these teams are alive, and no team has escaped but those in <paramref name="mustEscapeTeam"/>.
    /// </summary>
    public sealed record REC_Template(string name, TEAMID[] mustAlive, TEAMID[] mustEscapeTeam, TEAMID[] mustNotEscapeTeam)
    {
        public bool Fits(IReadOnlySet<TEAMID> alive, IReadOnlyList<TEAMID> escaped) =>
            alive.Count == mustAlive.Length && alive.All(mustAlive.Contains)
            && escaped.All(mustEscapeTeam.Contains) && !escaped.Any(mustNotEscapeTeam.Contains);
    }

    public sealed record EscapeTimes(TEAMID TeamId)
    {
        public int escapeTimes = 1;
    }
}
