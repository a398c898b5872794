/*
 * Reads and changes a player's profile on the account service. The public methods are routines
 * that build a request, wait for it, and then update the account, a widget or a message window by
 * the outcome. Pictures pass through PictureFile in both directions, and ShowAvatar puts them on
 * screen. A widget can vanish during the wait, so it is checked again before it is written to.
 */
using System.Diagnostics.CodeAnalysis;

namespace QUIB.AccountManagement;

// The signed-in player's password, name, description and picture.
public sealed partial class AccountManager
{
    /// <summary>
    /// In pixels per side. The message in Misfit spells out 512 as well, so the two must change
    /// together.
    /// </summary>
    private const int LargestAvatar = 512;

    public IEnumerable<Wait> ForgotPassword(string email)
    {
        var request = Request("forgot_password", ("email", email));
        yield return request.Send();
        // There are three outcomes: accepted, refused with a detail from the service, or failed
        // without one, which is reported as no connection.
        if (!request.gotError)
            Tell("forgotpasswordsucc", GetLang("We will send an email if the email exists in our system"));
        else if (request.GetDataOrFailure().GetValueOrDefault("detail") is string detail)
            Tell("forgotpassworderror", RichText.Literal(detail));
        else
            Tell("forgotpassworderror", GetLang("ERROR: CANT CONNECT TO ACCOUNT SERVER"));

        static void Tell(string window, string text) => MenuMessageWindow.Notice(window, AccountWindows.Yellow(text));
    }

    public IEnumerable<Wait> ChangePassword(string o, string n)
    {
        var request = Request("change_password", [("old_password", o), ("new_password", n), .. AccountFields]);
        // Submit also passes the reply to ReturnData, which logs a refusal. The request's gotError
        // tells the outcome only after this wait.
        yield return Wait.For(Submit(request));

        var changed = !request.gotError;
        MenuMessageWindow.Notice("passwordchange", changed
            ? $"<color=#0F0>{GetLang("Password changed successfully.")}</color>"
            : $"<color=#F00>{GetLang("Failed to change password.")}</color>");

        // Whoever has logged out wants no password kept.
        if (changed && Prefs.Has(LoginPreference))
            Secrets.Set(PasswordEntry, n);
    }

    public IEnumerable<Wait> ChangeNickname(string n)
    {
        var request = ChangeRequest("nickname", n);
        yield return request.Send();
        // The local name follows only once the service has accepted the new one.
        if (!request.gotError)
            acc.username = n;
    }

    public IEnumerable<Wait> SetDescription(string data) => Submit(ChangeRequest("description", data));

    public IEnumerable<Wait> GetDescription(TextField desc)
    {
        var request = Request("get_account_profile", [.. AccountFields, ("user_id", acc.accountID)]);
        yield return request.Send();
        if (!request.gotError)
            desc.OrNull()?.Text = TextOf(request.GetDataOrFailure(), "description");
    }

    /// <param name="size">The service has one size only.</param>
    [SuppressMessage("Style", "IDE0060", Justification = "The service has one size only.")]
    public IEnumerable<Wait> GetAvatar(string id, Image img, string size = "512")
    {
        var request = Request("get_avatar", ("user_id", id));
        yield return request.Send();
        // If any of the three steps fails, the image stays as it was.
        if (Reached(request) && PictureFile.Open(request.GetBytes())?.Decode("avatar") is { } sprite)
            ShowAvatar(img, sprite);
    }

    public IEnumerable<Wait> SetAvatar(Image img, byte[] data)
    {
        var picture = PictureFile.Open(data);
        var misfit = picture is null ? null : Misfit(picture);
        // The misfit is tested first, so a picture of the wrong size is not decoded here. Data
        // that cannot be opened has no misfit and gets the general message.
        if (misfit is not null || picture?.Decode("avatar") is not { } sprite)
        {
            MenuMessageWindow.Notice("avatar_error", misfit ?? GetLang("Failed to load image"));
            yield break;
        }

        var request = Request("set_avatar", AccountFields);
        yield return request.PostImage(data);
        // The sprite decoded above is shown, so the new picture needs no download.
        if (Reached(request))
            ShowAvatar(img, sprite);
    }

    private static string? Misfit(PictureFile picture)
    {
        // 600x400 breaks the first rule, 1024x1024 and 1x1 the second, and 512x512 passes. The
        // sides are equal by the second rule, so the width is enough.
        var rule = picture.Width != picture.Height ? GetLang(@"Image must have 1:1 aspect ratio.\nImage resolution: {0}x{1}")
            : picture.Width is 1 or > LargestAvatar ? GetLang(@"Maximum image resolution is 512x512.\nImage resolution: {0}x{1}")
            : null;
        return rule is null ? null : string.Format(rule, picture.Width, picture.Height);
    }

    // The image is switched off until it has a picture, so that the placeholder behind it shows.
    private static void ShowAvatar(Image img, Sprite sprite)
    {
        if (img.Exists())
            (img.Sprite, img.Enabled) = (sprite, true);
    }

    private MSComm ChangeRequest(string type, string value) =>
        Request("change_account_data", [("data_type", type), ("data_value", value), .. AccountFields]);
}
