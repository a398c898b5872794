namespace QUIB.AccountManagement;

/// <summary>The client of the account service. It is made when first needed, and outlives scenes.</summary>
public sealed partial class AccountManager : Component
{
    public static AccountManager instance => Node.Current.Static<AccountManager>() ?? Create();

    /// <summary>The signed-in account's id; empty for a player without one.</summary>
    // PENDING(sign-in: the signed-in Account's id)
    public string getAccountID() => "";

    protected override void OnCreate()
    {
        Node.SetStatic(this);
        Scene.KeepAcrossLoads(Entity);
    }

    private static AccountManager Create() => Node.Current.Scene.Add(new Entity(nameof(AccountManager))).Add(new AccountManager());
}
