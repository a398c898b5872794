namespace QUIB.GameLogic;

/// <summary>Why the server turned down an admin password.</summary>
public enum LoginRefusal
{
    Wrong,

    /// <summary>The server has no "admin_password", so it takes none.</summary>
    Off,

    /// <summary>Too many wrong ones from his address; the next tries wait.</summary>
    Later,
}
