namespace QUIB.UI;

/// <summary>
/// Keeps the chat out of the way: the field shows while the pointer is offered to the player, the lines then and for a while
/// after a new one. A spectator's pointer is loose, but he too opens the chat with Escape.
/// Neither shows over a screen that fills the window, nor before the game has begun, so that a scene still loading shows
/// nothing of play.
/// </summary>
public sealed class ChatPanel : Component, IUpdate
{
    private const float ReadingTime = 12;

    public required Label lines;
    public required TextField input;
    public required Entity entry;
    public required Entity[] covers;

    private string seen = "";
    private float fadesAt;

    private Widget Lines => field ??= lines.Entity.Require<Widget>();

    public void Update()
    {
        if (lines.Text != seen)
            (seen, fadesAt) = (lines.Text, Time.Now + ReadingTime);
        var covered = !GameManager.instance.Enabled || Array.Exists(covers, static cover => cover.Active);
        entry.Active = InputController.PointerOffered && !covered;
        Lines.Alpha = covered ? 0 : entry.Active ? 1 : Maths.Clamp01(fadesAt - Time.Now);
    }
}
