/*
 * Carries an admin's message to everybody, by screen or by voice. Both ways go through a server
 * handler that drops the request without an Invoker and logs it afterwards. Written notices then
 * reach RecieveAdminAnnouncClientRpc on the clients, which kicks and bans use too.
 */
namespace QUIB.GameLogic;

// An admin's words to everybody: written on their screens, or spoken by the announcer.
public sealed partial class AdminPanel
{
    public Label adminAnnouncementText => Widgets.adminAnnouncementText;
    public Entity noticePanel => Widgets.noticePanel;

    public void AdminAnnounc()
    {
        // Unlike the minutes of a ban, an empty field sends nothing here.
        if (WholeNumberIn(Widgets.secondsField) is { } time)
            Send(SendAdminAnnouncServerRpc, OwnId, Widgets.noticeField.Text, time);
    }

    public void CAESAnnounc() => Send(CAESAnnouncServerRpc, OwnId, Widgets.sentenceField.Text);

    public void HideAnnounc() => ShowNotice("");

    /// <summary>
    /// Empty text also hides the panel, which is how HideAnnounc works.
    /// </summary>
    private void ShowNotice(string text) => (adminAnnouncementText.Text, noticePanel.Active) = (text, text.Length > 0);

    [ServerRpc(AnyClient = true)]
    private void SendAdminAnnouncServerRpc(ulong invokerID, string text, int time)
    {
        if (Invoker is not { } invoker)
            return;

        SendToAll(RecieveAdminAnnouncClientRpc, text, time);
        Log(invoker, "AdminAnnouncement", FormattableString.Invariant($"<time={time}> {text}"));
    }

    [ClientRpc]
    private void RecieveAdminAnnouncClientRpc(string text, int time)
    {
        // Drops the previous notice's timer; otherwise a notice shown 4 seconds into a 10-second
        // one would vanish after 6.
        Cancel(nameof(HideAnnounc));
        ShowNotice(WithLineBreaks(text));
        After(time, HideAnnounc);
    }

    [ServerRpc(AnyClient = true)]
    private void CAESAnnouncServerRpc(ulong invokerID, string text)
    {
        if (Invoker is not { } invoker)
            return;

        CAES.singleton.ServerOnlyAddGlitchyPhrase(text, glitchChance: 0.05f, jamChance: 0.05f);
        Log(invoker, "CAESAnnouncement", text);
    }
}
