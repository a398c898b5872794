/*
 * Turns the short status strings sent by the server, and the state of the local scene, into rich
 * text for the tablet's facility pages. The warhead, squad and generator reports take what the
 * server answered, while the decontamination and tesla reports read objects in the player's own
 * scene. Headline gives most of them a title over one large coloured value.
 */
namespace QUIB.UI;

// The texts of the facility windows.
public sealed partial class AmmoTabletUI
{
    private const string Unknown = "UNKNOWN";

    private static string Headline(string title, string color, string value, int size = 150) =>
        $"{title}:\n\n<b><color=#{color}><size={size}>{value}</size></color></b>";

    /// <summary>The first part that is missing or no number, and all after it, count 0.</summary>
    private static int[] Numbers(string data, int count) =>
        [.. data.Split(';').TakeWhile(part => int.TryParse(part, out _)).Select(int.Parse), .. new int[count]];

    /// <summary>
    /// The status word is also the translation key; a word not listed here appears in white as
    /// unknown.
    /// </summary>
    private static string WarheadReport(string status)
    {
        var (color, word) = status switch
        {
            "DISABLED" or "DETONATED" => ("FF0000", status),
            "ENABLED" => ("00FF00", status),
            "RUNNED" => ("FFFF00", status),
            _ => ("FFFFFF", Unknown),
        };
        return Headline(GetLang("Alpha Warhead Status"), color, GetLang(word))
            + $"\n\n\n\n{GetLang("Alpha Warhead room situated in Heavy Containment Zone.")}";
    }

    /// <summary>
    /// Reads three counts, in the order that CountTaskForce sends them; Numbers pads a short answer
    /// with zeros.
    /// </summary>
    private static string SquadReport(int[] ranks) =>
        $"     {GetLang("Mobile Task Force squad status report")}:\n\n"
        + $"{GetLang("MTF-Commanders")}: {ranks[0]} {GetLang("Alive")}\n"
        + $"{GetLang("MTF-Lieutenants")}: {ranks[1]} {GetLang("Alive")}\n"
        + $"{GetLang("MTF-Cadets")}: {ranks[2]} {GetLang("Alive")}\n\n\n\n\n\n"
        + $"  <color=#FF0000>                  {GetLang("SERVER ERROR")}: \n   {GetLang("CANT GET NEW SQUAD DATA(SE-348)")}</color>";

    /// <summary>
    /// Unknown is tested first because Numbers would turn it into zeros and show 0 / 0. The data
    /// 3;5 shows as 3 / 5.
    /// </summary>
    private static string GeneratorReport(string data) => data != Unknown && Numbers(data, 2) is [var engaged, var total, ..]
        ? Headline(GetLang("Generators Status"), "FFFF00", $"{engaged} / {total} {GetLang("Activated")}")
        : Headline(GetLang("Generators Status"), "FFFFFF", GetLang(Unknown));

    private static string DecontaminationReport(LCZLockDownMonitor monitor)
    {
        var system = GetLang("Automated Security System");
        // A time at or above the full length shows the analysing page; below that the countdown is
        // yellow while time remains, and red at zero once it has run out.
        if (monitor.time >= LCZLockdown.FullTime)
            return $"{system}\n\n<size=255>{GetLang("A.S.S")}</size>\n\n{GetLang("Analyzing")}...";

        var title = $"{system}\n{GetLang("Light Containment Zone Decontamination Process")}";
        return monitor.time > 0
            ? $"{Headline(title, "FFFF00", WallClock.Format(monitor.time), 210)}\n\n{GetLang("Please Evacuate Emedetly.")}"
            : $"{Headline(title, "FF0000", WallClock.Format(0), 210)}\n\n{GetLang("Light Containment Zone is locked down.")}";
    }

    private string TeslaReport()
    {
        var counts = new Dictionary<string, int>();
        var report = $"{GetLang("Facility Tesla Gates Status")}:\n\n";
        foreach (var name in Scene.All<NetworkedRoomObject>().Select(shell => shell.roomName))
        {
            if (!name.StartsWith("room2tesla", StringComparison.Ordinal))
                continue;

            // A name with neither hcz nor lcz in it counts as EZ.
            var zone = name.Contains("hcz") ? "HCZ" : name.Contains("lcz") ? "LCZ" : "EZ";
            // Each zone numbers its gates from 0: a missing entry reads as -1, so the first gate
            // in HCZ becomes HCZ-0 and the next HCZ-1. The numbers follow the order in which the
            // scene yields the rooms.
            var number = counts[zone] = counts.GetValueOrDefault(zone, -1) + 1;
            report += $"{GetLang("Tesla")}-{zone}-{number} <color=#00FF00>{GetLang("ON")}</color>\n";
        }

        return report;
    }
}
