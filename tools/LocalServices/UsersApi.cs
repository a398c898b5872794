using System.Net.Mail;
using Undervault.Engine.Graphics;

namespace Undervault.LocalServices;

/// <summary>The web API's group "users". It sends no mail, so a new account needs no confirming.</summary>
internal sealed class UsersApi(Accounts accounts)
{
    private const int ShortestPassword = 6, LongestPassword = 128, LongestName = 32, LongestDescription = 200;

    private static Reply Invalid => Reply.Refusal(422, "Invalid value");
    private static Reply Taken => Reply.Refusal(400, "Already in use");
    private static Reply WrongPassword => Reply.Refusal(403, "Wrong login or password");

    public Reply Answer(string action, Call call) => action switch
    {
        "register" => RefuseLogin(call) ?? SignIn(GiveLogin(accounts.Add(), call)),
        "login" =>
            accounts.WithEmail(call["email"]) is { } user && user.HasPassword(call["password"]) ? SignIn(user) : WrongPassword,
        "service_login" => SignInByService(call["service_id"]),
        "forgot_password" =>
            MailAddress.TryCreate(call["email"], out _) ? Reply.Done : Reply.Refusal(422, "That is no email address"),
        "get_avatar" => About(call["user_id"], static user => new(user.Avatar, "image/jpeg")),
        "get_account_info" => About(call["user_id"], user => AccountInfo(user, call)),
        _ => Caller(call) is { } caller ? AnswerSignedIn(action, call, caller) : Reply.NotSignedIn,
    };

    private Reply AnswerSignedIn(string action, Call call, User me) => action switch
    {
        "get_join_ticket" => Reply.Json(new { ticket = accounts.IssueTicket(me) }),
        "get_account_profile" => About(call["user_id"], static user => Reply.Json(new { description = user.Description })),
        "change_account_data" => ChangeData(me, call["data_type"], call["data_value"]),
        "change_password" => ChangePassword(me, call["old_password"], call["new_password"]),
        "set_avatar" =>
            PictureFile.Open(call.Body) is { Width: <= 512, Height: <= 512 } ? Do(() => me.Avatar = call.Body) : Invalid,
        "quib_link" => RefuseLogin(call) ?? Do(() => GiveLogin(me, call)),
        "service_link" =>
            accounts.WithServiceId(call["service_id"]) is null ? Do(() => me.ServiceId = call["service_id"]) : Taken,
        "get_friends" => Reply.Json(accounts.Users.Where(user => me.RelationTo(user) != "").Select(user => Entry(me, user))),
        "search_user" => AboutOther(me, call["user_id"], static _ => { }),
        "add_friend" => AboutOther(me, call["friend_id"], other => me.Wants.Add(other)),
        "remove_friend" => AboutOther(me, call["friend_id"], other =>
        {
            me.Wants.Remove(other);
            other.Wants.Remove(me);
        }),
        _ => Reply.NotFound,
    };

    private User? Caller(Call call) => accounts.SignedIn(call["account_id"], call["token"]);

    private Reply About(string id, Func<User, Reply> answer) => accounts.WithId(id) is { } user ? answer(user) : Reply.NotFound;

    private Reply AboutOther(User me, string id, Action<User> change)
    {
        if (accounts.WithId(id) is not { } other || other == me)
            return Reply.NotFound;

        change(other);
        return Reply.Json(Entry(me, other));
    }

    private static object Entry(User me, User other) =>
        new { id = other.Id, nickname = other.Nickname, status = me.RelationTo(other) };

    // The player's own menu shows his token. A game server shows the ticket that he gave it, or learns nothing.
    private Reply AccountInfo(User user, Call call)
    {
        if (Caller(call) != user && !accounts.Redeem(call["ticket"], user))
            return Reply.Refusal(403, "No valid join ticket");

        var isAdmin = accounts.Admins.Contains(user.Id);
        return Reply.Json(new
        {
            id = user.Id,
            nickname = user.Nickname,
            global_ban = accounts.Banned.Contains(user.Id),
            global_tag = isAdmin ? "<color=#FFB000>GLOBAL ADMIN</color>" : "",
            global_tag_show = isAdmin,
            global_admin = isAdmin,
            global_mute = false,
        });
    }

    private Reply SignIn(User user) => Reply.Json(new { id = user.Id, token = accounts.IssueToken(user) });

    private Reply SignInByService(string serviceId)
    {
        if (serviceId.Length == 0)
            return Invalid;

        var user = accounts.WithServiceId(serviceId) ?? accounts.Add();
        user.ServiceId = serviceId;
        return SignIn(user);
    }

    private Reply? RefuseLogin(Call call) =>
        !MailAddress.TryCreate(call["email"], out _) || !IsPassword(call["password"]) ? Invalid
        : accounts.WithEmail(call["email"]) is not null ? Taken
        : null;

    private static User GiveLogin(User user, Call call)
    {
        user.Email = call["email"];
        user.SetPassword(call["password"]);
        return user;
    }

    private static Reply ChangePassword(User me, string old, string wanted) =>
        !me.HasPassword(old) ? WrongPassword : IsPassword(wanted) ? Do(() => me.SetPassword(wanted)) : Invalid;

    private static Reply ChangeData(User me, string type, string value) => (type, value.Length) switch
    {
        ("nickname", <= LongestName) when !string.IsNullOrWhiteSpace(value) && !value.Any(char.IsControl) =>
            Do(() => me.Nickname = value),
        ("description", <= LongestDescription) => Do(() => me.Description = value),
        _ => Invalid,
    };

    private static bool IsPassword(string text) => text.Length is >= ShortestPassword and <= LongestPassword;

    private static Reply Do(Action change)
    {
        change();
        return Reply.Done;
    }
}
