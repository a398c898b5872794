/*
 * Edits the player's profile and brings the menu into its signed-in state. LoginResult calls
 * Welcome once the player's data has arrived; that removes the waiting window, shows the badge,
 * fills the profile page and starts the online status. The setters send their change through
 * AccountManager, and Rename then writes the account's name back to the field.
 */
namespace QUIB.UI;

// The account window's first page: picture, name, description and password.
public sealed partial class NewMainMenu
{
    public Image avatar => AccountWindow.avatar;
    public TextField description => AccountWindow.description;
    public TextField newPassword => AccountWindow.newPassword;

    public void SetNickname(string toSet)
    {
        // Runs on the account manager and not on the menu, so the request can outlast the menu;
        // Rename checks for that.
        if (toSet != Accounts.acc.username)
            Accounts.Run(Rename(toSet));
    }

    public void SetDescription(string toSet) => Accounts.Run(Accounts.SetDescription(toSet));

    public void ChangePassword()
    {
        var (old, typed) = (AccountWindow.oldPassword, newPassword);
        // Two empty fields count as the same too, so nothing is sent for them.
        if (old.Text == typed.Text)
        {
            MenuMessageWindow.Notice("ChangePasswordError",
                AccountWindows.Red(GetLang("ERROR: OLD PASSWORD AND NEW PASSWORD SAME")));
            return;
        }

        Run(Accounts.ChangePassword(old.Text, typed.Text));
        // The request already holds both texts, so the fields can be emptied at once.
        old.Text = typed.Text = "";
    }

    public void SetAvatar() => Node.Platform.PickFile(
        "jpg;jpeg",
        bytes =>
        {
            // The picker may stay open for longer than the menu.
            if (this.Exists())
                Run(Accounts.SetAvatar(avatar, bytes));
        },
        _ =>
            MenuMessageWindow.Notice("noFilePicker",
                GetLang(
                    @"No file picker could be opened.\nInstall one, such as zenity or a desktop portal, to choose a picture.")));

    public void LogOut()
    {
        Accounts.ForgetLogin();
        MenuMessageWindow.Notice("loggedOut",
            GetLang(@"Your login is no longer stored.\nYou stay signed in until you close the game."));
    }

    private void Welcome()
    {
        MenuMessageWindow.RemoveWindow(AccountWindows.GettingData);
        // The logo shows just while no window is open.
        ShowLogo(currentWindow is null);
        ShowBadge(Accounts.getAccountID());
        // After ShowBadge, since this takes the badge out of the menu's tree.
        KeepBadge();
        Log.Guard(this, static menu => menu.LoadAccountData());
        // An account still named "User" is asked for a nickname at each welcome.
        if (Accounts.getUsername() == "User")
        {
            MenuMessageWindow.Ask("changeUserName", GetLang("Set your nickname.") + "\n\n",
                [GetLang("Nickname")], GetLang("Submit"),
                no: null, typed => SetNickname(AccountWindow.nickName.Text = typed[0]));
        }

        Accounts.StartOnlineStatus("Main Menu");
    }

    private void LoadAccountData()
    {
        (Own.accountEntry.Active, AccountWindow.nickName.Text) = (true, Accounts.acc.username);
        Run(Accounts.GetDescription(description));
        Run(Accounts.GetAvatar(Accounts.getAccountID(), avatar));
        // The text greets the player by name, which is known by now.
        KeepEventInfoCurrent();
    }

    // The field ends up with the name that the account really has, also when the new one is refused.
    private IEnumerable<Wait> Rename(string name)
    {
        yield return Wait.For(Accounts.ChangeNickname(name));
        if (!this.Exists())
            yield break;

        // While the player is typing in the field, his text is left alone.
        if (!AccountWindow.nickName.HasFocus)
            AccountWindow.nickName.Text = Accounts.acc.username;
        // The greeting holds the name, so it is rewritten without waiting for the next minute.
        UpdateEventInfo();
    }
}
