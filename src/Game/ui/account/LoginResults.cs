namespace QUIB.AccountManagement;

/// <summary>What <see cref="AccountManager.loginResult"/> reports, besides the service's own reasons.</summary>
public static class LoginResults
{
    public const string
        Accepted = "Logined",
        GotPlayerData = "GotPlayerData",
        WrongLogin = "NF",
        LoginTaken = "F",
        Invalid = "validation",
        NotTester = "NT",
        NetworkError = "networkError";
}
