namespace QUIB.GameLogic;

/// <summary>A button of the admin panel: the section that it stands in, its text, and the keyword that it sends.</summary>
public record AdminCommand(string Section, string Text, string Keyword);

/// <summary>A command, and what it does on the server.</summary>
public sealed record AdminCommand<TAct>(string Section, string Text, string Keyword, TAct Act)
    : AdminCommand(Section, Text, Keyword) where TAct : Delegate;

/// <summary>What a command of the round does; null if the thing that it acts on is missing or past it.</summary>
public delegate Action? RoundAct(AdminPanel panel, PlayerController invoker);

/// <summary>What a command does to one of the ticked players.</summary>
public delegate void PlayerAct(PlayerController invoker, PlayerController target);
