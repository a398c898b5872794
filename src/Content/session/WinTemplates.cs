using static QUIB.GameLogic.ClassBase;
using static QUIB.GameLogic.ClassBase.TEAMID;

namespace Undervault.Content.Session;

/// <summary>How a round can end. The task force and the guards count as SCIENTIST, the insurgents as CLASSD.</summary>
public static class WinTemplates
{
    private static readonly TEAMID[] Anybody = [CLASSD, SCIENTIST];

    public static RoundEndChecker Checker() => new()
    {
        ignoreClasses = [SPECTATOR, ADMIN, NEUTRAL, NEUTRAL_VZR],
        templates =
        [
            Outcome("VZR WIN", alive: [VZR], mayHaveEscaped: []),
            Outcome("FACILITY WINS", alive: [SCIENTIST], mayHaveEscaped: [SCIENTIST]),
            Outcome("CLASS-D WIN", alive: [CLASSD], mayHaveEscaped: [CLASSD]),

            // The last side standing has let its enemies get away.
            Outcome("STALEMATE", alive: [VZR], Anybody),
            Outcome("STALEMATE", alive: [SCIENTIST], Anybody),
            Outcome("STALEMATE", alive: [CLASSD], Anybody),
            Outcome("NO SURVIVORS", alive: [], Anybody),
        ],
    };

    private static RoundEndChecker.REC_Template Outcome(string name, TEAMID[] alive, TEAMID[] mayHaveEscaped) =>
        new(name, alive, mayHaveEscaped, mustNotEscapeTeam: []);
}
