namespace QUIB.GameLogic;

/// <summary>What the command line asks for. It only fills in what the menu would, once start-up has reached the menu.</summary>
public sealed record LaunchOptions
{
    public bool Host { get; init; }

    /// <summary>The server to join, if any.</summary>
    public string? Address { get; init; }

    /// <summary>That server's port, if one was given.</summary>
    public ushort? Port { get; init; }

    /// <summary>There is no window, so nobody is there to answer a question or to watch an intro.</summary>
    public bool Headless { get; init; }

    /// <summary>This node's options; empty in a node that no command line started.</summary>
    public static LaunchOptions Current => Node.Current.State<LaunchOptions>();
}
