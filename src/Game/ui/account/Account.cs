namespace QUIB.AccountManagement;

// PENDING(Account): the rest of the signed-in account.
public sealed class Account
{
    public string accountID = "";
}
