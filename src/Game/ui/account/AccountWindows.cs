namespace QUIB.AccountManagement;

/// <summary>The message windows of a sign-in, which the account client and the menu open and close between them.</summary>
internal static class AccountWindows
{
    public const string Connecting = "connectState", GettingData = "getData";

    private const string Error = "LoginError";

    public static bool AreWaiting =>
        MenuMessageWindow.Windows.ContainsKey(Connecting) || MenuMessageWindow.Windows.ContainsKey(GettingData);

    public static string Yellow(string text) => $"<color=#FF0>{text}</color>";

    public static string Red(string text) => $"<color=#FF0000>{text}</color>";

    /// <summary>Covers the menu with a window that only its owner can remove.</summary>
    public static void Cover(string id, string message) => MenuMessageWindow.Create(id, message + "\n\n");

    public static void ShowError(string message) => MenuMessageWindow.Notice(Error, Red(message));

    /// <summary>It can be closed as well, so that a service that stays down keeps nobody from playing.</summary>
    public static void OfferReconnect(string message, Action reconnect) =>
        MenuMessageWindow.Ask(Error, Red(message), [], GetLang("Reconnect"), GetLang("Close"), _ => reconnect());
}
