namespace QUIB.AccountManagement;

/// <summary>
/// The client of the account service. It is made when first needed, beside the plugin loader, and so lasts the whole
/// run.
/// </summary>
public sealed partial class AccountManager : Component
{
    public Account account = new();

    public static AccountManager instance =>
        Node.Current.Static<AccountManager>() ?? PluginLoader.instance.Entity.Add(new AccountManager());

    /// <summary>The signed-in account's id; empty for a player without one.</summary>
    public string getAccountID() => account.accountID;

    protected override void OnCreate() => Node.SetStatic(this);
}
