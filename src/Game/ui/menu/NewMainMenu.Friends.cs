/*
 * Fills the friends page with either the player's friends and requests or the result of a search
 * by id. SearchUser is the way into both: an empty id loads the friends and ends in ShowFriends,
 * any other runs FindUser, and both build their rows with ShowUser. AddUser and RemoveUser come
 * back to SearchUser with an empty id when their request reports back, so the list is read anew.
 */
using static QUIB.AccountManagement.AccountManager;
using static QUIB.UI.MenuList;

namespace QUIB.UI;

// The account window's second page: friends, their requests, and the search for a player by his account id.
public sealed partial class NewMainMenu
{
    public MenuList friends => AccountWindow.friends;
    public TextField friendSearch => AccountWindow.friendSearch;

    private Routine? friendsLoad;

    /// <summary>Shows the player with that id; for an empty one, the friends.</summary>
    public void SearchUser(string uid)
    {
        friendSearch.Text = uid;
        friends.Clear(GetLang("Loading..."));
        // Without this, the reply to an earlier request could still add its rows to the new list.
        friendsLoad?.Stop();
        friendsLoad = Run(uid.Length == 0 ? Accounts.GetFriendsList(ShowFriends) : FindUser(uid));
    }

    public void AddUser(string id) => Run(Accounts.AddUser(id, _ => SearchUser("")));

    /// <summary>
    /// The name is just for the question; the id decides who is removed.
    /// </summary>
    public void RemoveUser(string userName, string id) => MenuMessageWindow.Ask(
        "userRemove",
        $"<color=#F00>{GetLang("You sure that you want to remove this user?")}</color>\n{RichText.Literal(userName)}",
        [],
        GetLang("Yes"),
        GetLang("No"),
        _ => Run(Accounts.RemoveUser(id, _ => SearchUser(""))));

    private void ShowFriends(List<Dictionary<string, object?>> entries)
    {
        // The first entry carries the code for the whole reply, so the list must not be empty. The
        // pattern needs a long: an int of 200 would not match.
        var listed = entries[0]["code"] is 200L;
        // Set before the rows, because adding the first one blanks the note; it stays when there
        // are none.
        friends.Clear(
            listed ? GetLang("No friends yet. Find a player by the UID in the corner of their screen.") : GetLang(Unreachable));
        // Stops at the first code other than 200, and IsUser skips the entries that hold a code.
        // From code 200, user A, code 404, user B, just A is shown.
        foreach (var user in entries.TakeWhile(entry => entry.GetValueOrDefault("code") is null or 200L).Where(IsUser))
            ShowUser(user, canAdd: TextOf(user, "status") == "received", canRemove: true);
    }

    private IEnumerable<Wait> FindUser(string uid)
    {
        // Stays empty if nothing is handed back; IsUser then refuses it and the note remains.
        Dictionary<string, object?> user = [];
        yield return Wait.For(Accounts.SearchUser(uid, found => user = found));

        friends.Clear(GetLang("No player found."));
        var isFriend = TextOf(user, "status") == "friend";
        if (IsUser(user))
            ShowUser(user, canAdd: !isFriend, canRemove: isFriend);
    }

    private static bool IsUser(Dictionary<string, object?> entry) =>
        !entry.ContainsKey("code") && entry.ContainsKey("id") && entry.ContainsKey("nickname");

    private void ShowUser(Dictionary<string, object?> user, bool canAdd, bool canRemove)
    {
        var (row, id, name) = (friends.Add(), TextOf(user, "id"), TextOf(user, "nickname"));
        Run(Accounts.GetAvatar(id, Part<Image>(row, "Avatar")));
        // The label reads markup and the name is a player's own choice, hence the literal form.
        Part<Label>(row, "Name").Text = RichText.Literal(name);
        Part<Label>(row, "Status").Text = TextOf(user, "status") switch
        {
            "received" => GetLang("Waiting for approve..."),
            "sent" => GetLang("Request sent"),
            _ => BadgeText(id),
        };
        Offer("ADDUSER", canAdd, () => AddUser(id));
        Offer("REMOVE", canRemove, () => RemoveUser(name, id));

        void Offer(string part, bool offered, Action click)
        {
            var button = Part<Button>(row, part);
            button.Entity.Active = offered;
            button.Clicked += click;
        }
    }
}
