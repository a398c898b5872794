namespace QUIB.AccountManagement;

/// <summary>The signed-in account; its id is empty until a sign-in is accepted.</summary>
public sealed class Account
{
    public string accountID = "", username = "";
    public bool isBanned;

    // Only the older menu reads these, and the service fills none of them.
    public readonly AccountStats stats = new();
    public readonly List<AccountTag> accountTags = [];
    public string AccInv = "", AccSet = "", linkStatus = "";

    public string getAccountID() => accountID;

    public void setAccountID(string accountID) => this.accountID = accountID;
}

/// <summary>Values with "_" between them, of which the last is the play time in seconds.</summary>
public sealed class AccountStats
{
    public string dataRaw = "";

    public string getData() => dataRaw;

    public void setData(string dataStr) => dataRaw = dataStr;
}

public sealed record AccountTag(string tagName, Color tagColor, bool bold);
