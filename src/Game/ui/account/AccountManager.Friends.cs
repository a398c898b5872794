/*
 * Sends the friend requests to the account service, as routines that hand the reply to a callback.
 * The calls about a single user differ only in their action and field name, and share
 * AskAboutUser. The list has its own path, because its callback runs after a failure too.
 */
using Reply = System.Collections.Generic.Dictionary<string, object?>;

namespace QUIB.AccountManagement;

// Friends. A user's entry has "id", "nickname" and "status".
public sealed partial class AccountManager
{
    /// <summary>Always answers: with an entry that holds "code", and then the users.</summary>
    public IEnumerable<Wait> GetFriendsList(Action<List<Reply>> toact)
    {
        var request = Request("get_friends", AccountFields);
        yield return request.Send();
        toact(request.GetDataListOrFailure());
    }

    public IEnumerable<Wait> AddUser(string id, Action<Reply> toact) => AskAboutUser("add_friend", ("friend_id", id), toact);

    public IEnumerable<Wait> RemoveUser(string id, Action<Reply> toact) =>
        AskAboutUser("remove_friend", ("friend_id", id), toact);

    public IEnumerable<Wait> SearchUser(string toSearch, Action<Reply> toact) =>
        AskAboutUser("search_user", ("user_id", toSearch), toact);

    private IEnumerable<Wait> AskAboutUser(string action, (string, string) user, Action<Reply> toact)
    {
        var request = Request(action, [user, .. AccountFields]);
        yield return request.Send();
        // When Reached returns false, toact is not called, so a caller must not depend on an
        // answer.
        if (Reached(request))
            toact(request.GetDataOrFailure());
    }
}
