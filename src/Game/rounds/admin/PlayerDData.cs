namespace QUIB.GameLogic;

/// <summary>
/// One entry of the admin list: an account, the tag it wears (with its colour markup), and whether it is an admin's.
/// </summary>
public sealed record PlayerDData(string GPlayGamesID, string tag, bool hasAdmin, string playerName = "");
