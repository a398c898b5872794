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

    /// <summary>What both menus say of a refusal; null for any other result.</summary>
    public static string? MessageOf(string result) => result switch
    {
        WrongLogin => GetLang("ERROR: WRONG LOGIN OR PASSWORD"),
        LoginTaken => GetLang("ERROR: ACCOUNT WITH THIS LOGIN ALREADY EXIST"),
        NetworkError => GetLang("ERROR: CANT CONNECT TO ACCOUNT SERVER"),
        "" => GetLang("ERROR: UKNOWN ERROR"),
        "symbols" => GetLang("ERROR: LOGIN AND PASSWORD CAN USE ONLY ENGLISH ALPHABET LETTERS AND NUMBERS"),
        "length" => GetLang("ERROR: LOGIN AND PASSWORD VERY LONG"),
        _ => null,
    };
}
