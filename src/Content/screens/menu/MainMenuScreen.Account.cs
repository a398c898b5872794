/*
 * Builds the login window, the badge with the player's id, and the account window with its profile
 * and friends tabs. The account window collects a NewMainMenu.Window for each tab while the tabs
 * are being made, then hands them to the menu in a MenuAccountWidgets holder along with the
 * fields. Nickname and description are sent when the player leaves their field, but passwords only
 * on submitting or by a button. The rest are helpers for fields, avatars and small buttons.
 */
namespace Undervault.Content.Screens.Menu;

public static partial class MainMenuScreen
{
    /// <summary>
    /// Submitting the email moves the focus to the password, and submitting the password signs in.
    /// The focus handler reads menu.passwordField only when it runs, because that field does not
    /// exist yet while the email field is being built.
    /// </summary>
    private static Entity LoginWindow(
        NewMainMenu menu, out TextField login, out TextField password, out Label status, out Button service) =>
        Ui.Window(
            "<l>Account</l>",
            close: null,
            Ui.Field("<l>Email</l>").Named("LoginField").Out(out login)
                .Set<TextField>(field => field.Submitted += _ => menu.passwordField.Focus()),
            Password("PasswordField", "<l>Password</l>", menu.Login).Out(out password),
            Ui.Row(12, Ui.PrimaryButton("<l>Sign in</l>", menu.Login).Grow(), Ui.Button("<l>Register</l>", menu.Register).Grow()),
            Ui.Row(
                12,
                Small(Ui.QuietButton("<l>Forgot password?</l>", menu.ForgotPassword)),
                Small(Ui.QuietButton("<l>Game services</l>", menu.LoginByService).Out(out service))),
            Ui.Rule(),
            Ui.Note("<l>Connecting...</l>", 20).Out(out status))
            .Named("LoginWindow").At(Anchor.TopRight, Margin, Margin, SideWidth).Hidden();

    // Above the message windows, one of which asks the player to wait until this id is let in.
    private static Entity Badge() => Ui.Screen(
        "UIDCanvas",
        ScreenOrder.Messages + 1,
        Ui.HudText(size: 20).Tint(Theme.Muted).Align(Anchor.Right).At(Anchor.BottomRight, 16, 6, 400, 26))
        .Hidden();

    private static Entity AccountWindow(NewMainMenu menu, Action close)
    {
        var pages = Ui.Group("Pages").Grow();
        // Filled by Tab as a side effect, so the tabs have to be built before the holder copies
        // this list into its pages.
        List<NewMainMenu.Window> shown = [];
        // Showing the friends tab searches for an empty text, so its list is asked for again on
        // each visit.
        var tabs = Ui.Row(
            8,
            Tab("<l>Profile</l>", Icons.Person, Profile(menu, out var profile)),
            Tab("<l>Friends</l>", Icons.People, Friends(menu, out var friends, out var search),
                WhenShown(() => menu.SearchUser(""))));
        return Ui.Window("<l>Account</l>", close, tabs, pages).Named("AccountWindow").Size(1040, 740).With(new MenuAccountWidgets
        {
            avatar = profile.Avatar, nickName = profile.Nickname, description = profile.Description,
            pages = [.. shown], oldPassword = profile.OldPassword, newPassword = profile.NewPassword,
            linkService = profile.LinkService, friends = friends, friendSearch = search,
        });

        // Makes a tab button and adds its page to the window, hidden and with an animator of its
        // own. The page's number is its place in the shown list.
        Entity Tab(string text, Sprite icon, Entity page, Action<bool>? toAct = null)
        {
            // Taken before the page is added, so it equals the page's index: 0 for the profile, 1
            // for friends. The main menu opens number 0 when the account window is shown, so the
            // profile has to stay first.
            var index = shown.Count;
            var tab = Ui.QuietButton(text, () => menu.OpenSubWindow(index), icon).Out(out Button button);
            var animator = pages.Add(page.Hidden()).Add(new WindowAnimator());
            // Adding delegates runs them in order: the button is marked first, then toAct is
            // called. A null toAct adds nothing, so the profile tab only gets its mark.
            shown.Add(new(animator, (open => button.Marked = open) + toAct));
            return tab;
        }
    }

    /// <summary>The profile page's picture, texts and password fields.</summary>
    private sealed record ProfileFields(
        Image Avatar,
        TextField Nickname,
        TextField Description,
        TextField OldPassword,
        TextField NewPassword,
        Button LinkService);

    /// <summary>
    /// Submitting the old password moves on to the new one, and submitting the new one does the
    /// same as the button beside it. ChangePassword gets no arguments and has to read both fields
    /// from the holder.
    /// </summary>
    private static Entity Profile(NewMainMenu menu, out ProfileFields fields)
    {
        var page = Ui.Column(
            Theme.Gap,
            Ui.Row(
                28,
                Avatar(200, out var avatar),
                Ui.Column(
                    10,
                    Ui.Caption("<l>Nickname</l>"),
                    Saved("NickName", "<l>Nickname</l>", 32, menu.SetNickname).Out(out TextField nickname),
                    Ui.Space(),
                    Ui.Caption("<l>Description</l>"),
                    Saved("Description", "<l>A few words about you</l>", 200, menu.SetDescription).Out(out TextField description))
                    .Named("NickAndDesc").Height(200).Grow()),
            Ui.Row(
                28,
                Small(Ui.Button("<l>Change picture</l>", menu.SetAvatar)).Grow(0).Width(200),
                Ui.Note("<l>A square JPEG of up to 512 × 512 pixels</l>").Grow()),
            Ui.Rule(),
            Ui.Caption("<l>Change password</l>"),
            Ui.Row(
                12,
                Password("OldPassword", "<l>Old password</l>", () => menu.newPassword.Focus()).Grow()
                    .Out(out TextField oldPassword),
                Password("NewPassword", "<l>New password</l>", menu.ChangePassword).Grow().Out(out TextField newPassword),
                Ui.Button("<l>Change</l>", menu.ChangePassword)).Named("ChangePassword"),
            Ui.Space(),
            Ui.Row(
                12,
                Ui.Button("<l>Link game services</l>", menu.LinkServiceAccount, Icons.Phone).Out(out Button link),
                Ui.Space(),
                Ui.Button("<l>Log out</l>", menu.LogOut, Icons.Exit))).Named("SettingsList");
        fields = new(avatar, nickname, description, oldPassword, newPassword, link);
        return page;
    }

    /// <summary>
    /// The id is trimmed before the search, so a pasted one may have spaces around it.
    /// </summary>
    private static Entity Friends(NewMainMenu menu, out MenuList friends, out TextField search) => Ui.Column(
        Theme.Gap,
        Search("<l>Find a player by UID</l>", uid => menu.SearchUser(uid.Trim())).Out(out search),
        List(new("Stat", Friend), out friends)).Named("FriendsList");

    /// <summary>
    /// Neither button has an action here. They carry names, as the texts do, so that whatever fills
    /// the card can find them and give them their work.
    /// </summary>
    private static Entity Friend() => Ui.Card(
        Avatar(68, out _),
        Ui.Column(0, Ui.Line(size: 28).Named("Name"), Ui.Line(size: 20).Tint(Theme.Muted).Named("Status")).Grow(),
        Ui.PrimaryButton("<l>Add</l>", icon: Icons.Plus).Named("ADDUSER"),
        Ui.Button("<l>Remove</l>").Named("REMOVE")).Pad(12, 10);

    /// <summary>
    /// The picture starts disabled, which leaves the person icon under it in view until a picture
    /// is set and enabled. The icon takes 0.6 of the size: 120 in the profile's avatar of 200.
    /// </summary>
    private static Entity Avatar(float size, out Image picture) =>
        Ui.Box(Theme.Night, Theme.Radius).Named("Portrait").Size(size, size).With(
        Ui.Icon(Icons.Person, size * 0.6f).Tint(Theme.Faint),
        Ui.Picture(null).Named("Avatar").Out(out picture).Set<Image>(image => image.Enabled = false),
        Ui.Frame(Theme.Line));

    /// <summary>
    /// The submitted text is dropped; submit has to read the field itself if it needs it.
    /// </summary>
    private static Entity Password(string name, string placeholder, Action submit) =>
        Ui.Field(placeholder, password: true).Named(name).Set<TextField>(field => field.Submitted += _ => submit());

    /// <summary>A field that is sent when the player leaves it, if he has changed it.</summary>
    private static Entity Saved(string name, string placeholder, int longest, Action<string> save) =>
        Ui.Field(placeholder).Named(name).Set<TextField>(field =>
        {
            // Belongs to this one field: the handlers below capture it, and it lives as long as
            // they do.
            var edited = false;
            field.MaxLength = longest;
            // Text can also be set by code, such as when the profile is filled in. Only a change
            // made while the field has the focus counts as the player's.
            field.Changed += _ => edited = field.HasFocus;
            field.Ended += text =>
            {
                // A field also loses the focus when the game is closed over it.
                if (edited && field.IsActive)
                    save(text);
                // Cleared whether or not the text was sent, so that leaving the field again
                // without a change does not send it twice.
                edited = false;
            };
        });

    /// <summary>
    /// Makes the button grow, which suits rows of equal buttons. The picture button in Profile
    /// undoes that with Grow(0) and a fixed width.
    /// </summary>
    private static Entity Small(Entity button) => button.Pad(8, 0).Height(44).Grow().Set<Label>(label => label.Size = 20);
}
