/*
 * Fills the account window from the account client and sends the player's changes back to it.
 * MainAccountInfoWindowState does the filling: AccountValues lays out an array, Filled puts its
 * entries into the numbered placeholders of the label texts, and ShowLinks sets the link buttons.
 * The array's order is a contract with those texts, so a new value in the middle moves the number
 * of each one after it. The remaining methods read the text fields and start a request as a
 * routine.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static QUIB.AccountManagement.AccountWindows;

namespace QUIB.UI;

// The signed-in player's window: statistics, name, password and linked accounts.
public sealed partial class MainMenu
{
    /// <summary>
    /// How many statistics the window's texts expect, the play time included. Ban state, tag and name follow them.
    /// </summary>
    public int statsCount = 1;

    public Entity mainAccInfoWindow => Widgets.mainAccInfoWindow;
    public Entity linkQUIBAccountWindow => Widgets.linkQUIBAccountWindow;
    public TextField oldPasswordField => Widgets.oldPasswordField;
    public TextField newPasswordField => Widgets.newPasswordField;
    public TextField newNicknameField => Widgets.newNicknameField;
    public TextField linkQUIBAccountLogin => Widgets.linkQUIBAccountLogin;
    public TextField linkQUIBAccountPassword => Widgets.linkQUIBAccountPassword;

    public void LinkServiceAccount()
    {
        // When the game services do not initialise, no request is sent.
        if (GPGSMain.Initialise())
            Run(Accounts.LinkServiceToAccount());
    }

    public void OpenLinkQUIBWindow(bool open) => linkQUIBAccountWindow.Active = open;

    public void LinkQUIBAccount() => Run(Accounts.LinkQUIBAccount(linkQUIBAccountLogin.Text, linkQUIBAccountPassword.Text));

    public void ChangeNickname() => Run(Accounts.ChangeNickname(newNicknameField.Text));

    public void ChangePassword() => Run(Accounts.ChangePassword(oldPasswordField.Text, newPasswordField.Text));

    public void CopyID() => Node.Ui.Clipboard.Text = Accounts.getAccountID();

    public void OpenAccountWindow(int window)
    {
        // The window and its tab are matched by index, so both arrays need the same order, and
        // there must be a tab for each window. The chosen tab gets the lighter grey, 72 of 255
        // against 48.
        foreach (var (i, shown) in Lists.mainAccInfoWindows.Index())
            (shown.Active, Lists.mainAccInfoButtons[i].Color) = (i == window, Color.Grey((i == window ? 72 : 48) / 255f));
    }

    public void MainAccountInfoWindowState(bool open)
    {
        mainAccInfoWindow.Active = open;
        if (!open)
            return;

        // What was typed into a field is no placeholder.
        var values = AccountValues(Accounts.acc);
        foreach (var label in mainAccInfoWindow.AllInTree<Label>().Where(label => label.Entity.GetInParents<TextField>() is null))
            label.Text = string.Join('\n', label.Text.Split('\n').Select(line => Filled(line, values)));
        ShowLinks(Accounts.getLinkStatus().Split('_'));
    }

    // Only the line's first placeholder counts, wherever it is repeated.
    private static string Filled(string line, string[] values) => Placeholder().Match(line) is { Success: true } found
        ? line.Replace(found.Value,
            values.ElementAtOrDefault(int.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture)) ?? "0")
        : line;

    /// <summary>
    /// At most four digits are accepted, so parsing the number cannot overflow. A number past the
    /// end of the values shows as "0".
    /// </summary>
    [GeneratedRegex(@"\{([0-9]{1,4})\}")]
    private static partial Regex Placeholder();

    private string[] AccountValues(Account account)
    {
        // The last part is the play time in seconds, and zeros are put in before it until there
        // are statsCount entries. With statsCount 4, "5_7_3725" gives 5, 7, 0 and 01:02:05, so the
        // ban state is {4}, the tag {5} and the name {6}. More parts than statsCount move those
        // three further back.
        var stats = account.stats.dataRaw.Split('_');
        // Split returns at least one part even for an empty text, so the last one exists; if it is
        // no number, the play time is 00:00:00.
        var seconds = int.TryParse(stats[^1], CultureInfo.InvariantCulture, out var played) ? played : 0;
        return
        [
            .. stats[..^1],
            .. Enumerable.Repeat("0", Math.Max(statsCount - stats.Length, 0)),
            $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}",
            account.isBanned ? Red(GetLang("GLOBAL BAN")) : Green(GetLang("NOT BANNED")),
            account.accountTags is [var tag, ..]
                ? $"<color=#{tag.tagColor.ToHex()}>{tag.tagName}</color>"
                : $"<color=#FFFFFF>{GetLang("NONE")}</color>",
            RichText.Literal(Accounts.getUsername()),
        ];
    }

    private void ShowLinks(string[] flags)
    {
        foreach (var (i, label) in Lists.linkAccounts.Index())
        {
            // A flag that is missing counts as not linked, and the entry at index 1 can never be
            // linked from here. For "1_0_0" the first button reads LINKED and is off, the second
            // reads CANT LINK and is off, and the third reads LINK and can be pressed.
            var (linked, canLink) = (flags.ElementAtOrDefault(i) == "1", i != 1);
            label.Text = linked ? Green(GetLang("LINKED")) : canLink ? Amber(GetLang("LINK")) : Red(GetLang("CANT LINK"));
            label.Entity.GetInParents<Button>()!.Interactable = canLink && !linked;
        }
    }
}
