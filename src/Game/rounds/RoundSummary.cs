using System.Globalization;
using System.Text.RegularExpressions;

namespace QUIB.GameLogic;

/// <summary>
/// The figures of an ended round. The server sends them as English text, which each client reads back and shows in its
/// own language.
/// </summary>
public sealed partial record RoundSummary(string Outcome, int ClassDEscaped, int ClassD, int ScientistsEscaped, int Scientists,
    int ByWarhead, int ByCreatures, int Minutes, int Seconds, int RestartIn)
{
    /// <summary>What travels to the clients, the same whatever language the server speaks.</summary>
    public string Sent => Text(static key => key, static (_, _, other) => other);

    /// <summary>In the player's language, each number with the form of its noun.</summary>
    public string Shown => Text(GetLang, GetLang);

    /// <summary>The figures of a sent summary; none for any other text, which is then shown as it came.</summary>
    public static RoundSummary? Read(string sent)
    {
        var match = Pattern().Match(sent);
        int Number(int group) => int.Parse(match.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
        return match.Success
            ? new(match.Groups[1].Value, Number(2), Number(3), Number(4), Number(5), Number(6), Number(7), Number(8), Number(9),
                Number(10))
            : null;
    }

    private string Text(Func<string, string> say, Func<long, string, string, string> noun) =>
        $"<size=50>{say("ROUND ENDED")}</size>\n\n<size=175>{say(Outcome)}</size>\n\n\n"
        + $"<size=50>{say("Class-D escaped")}: {ClassDEscaped}/{ClassD}</size>\n"
        + $"<size=50>{say("Scientsts escaped")}: {ScientistsEscaped}/{Scientists}</size>\n"
        + $"<size=50>{say("Detonated by Alpha Warhead")}: {ByWarhead}</size>\n"
        + $"<size=50>{say("Killed by VZR")}: {ByCreatures}</size>\n\n\n\n"
        + $"<size=50>{say("Round time")}: <color=#FF0000>{Minutes}:{Seconds}</color> {say("min")}</size>\n\n\n"
        + $"<size=50>{say("Restart in")} <color=#FFFF00>{RestartIn}</color> {noun(RestartIn, "second", "seconds")}</size>\n\n\n";

    [GeneratedRegex(@"\A<size=50>ROUND ENDED</size>\n\n<size=175>([^\n]*)</size>\n\n\n"
        + @"<size=50>Class-D escaped: (-?\d{1,9})/(-?\d{1,9})</size>\n"
        + @"<size=50>Scientsts escaped: (-?\d{1,9})/(-?\d{1,9})</size>\n<size=50>Detonated by Alpha Warhead: (-?\d{1,9})</size>\n"
        + @"<size=50>Killed by VZR: (-?\d{1,9})</size>\n\n\n\n"
        + @"<size=50>Round time: <color=#FF0000>(-?\d{1,9}):(-?\d{1,9})</color> min</size>\n\n\n"
        + @"<size=50>Restart in <color=#FFFF00>(-?\d{1,9})</color> seconds</size>\n\n\n\z")]
    private static partial Regex Pattern();
}
