using System.Diagnostics.CodeAnalysis;

namespace QUIB.GameLogic;

/// <summary>A server's link to an operator's panel. No panel exists yet, so the lines that it is given go nowhere.</summary>
public sealed class LocalPanelClient : Component
{
    public static LocalPanelClient instance => Node.Current.Static<LocalPanelClient>();

    public void StartListener() => Node.SetStatic(this);

    [SuppressMessage("Style", "IDE0060", Justification = "Callers log to the operator's panel, which this build has not.")]
    public void SendLog(string log, ConsoleColor color) { }

    public void send() { }

    public void ListenForData() { }

    public sealed record LocalPanelLogClass(string log, ConsoleColor color);
}
