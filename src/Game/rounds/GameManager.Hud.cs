namespace QUIB.GameLogic;

// The local player's screen. Classes and items write to most of these widgets themselves.
public sealed partial class GameManager
{
    private const int ChatLinesShown = 6;
    private const float NoticeTime = 4;

    public Entity connectingWindow => Connecting.Entity;

    public Entity gameEndPanel => RoundEnd.panel;
    public Label gameEndText => RoundEnd.text;
    public Label textChatText => Chat.lines;
    public TextField textChatField => Chat.input;

    public Entity canvasRectT => Hud.canvasRectT;
    public Entity cuffedText => Hud.cuffedText;
    public Entity flashImage => Hud.flashImage;
    public Entity vzrRed => Hud.vzrRed;
    public Entity watchHint => Hud.watchHint;
    public Label healthClassName => Hud.healthClassName;
    public Label plyInfo => Hud.plyInfo;
    public Label deadBodyText => Hud.deadBodyText;
    public Label spectatorPlayerList => Hud.spectatorPlayerList;
    public Label squadsListText => Hud.squadsListText;
    public Label vzrPlayersText => Hud.vzrPlayersText;
    public Label inGamePing => Hud.inGamePing;
    public Slider useItemSlider => Hud.useItemSlider;

    /// <summary>Tells the player, for a few seconds, of something the game did or failed to do for him.</summary>
    public void Notify(string text)
    {
        Hud.notice.Text = text;
        Cancel(nameof(EndNotice));
        After(NoticeTime, EndNotice);
    }

    private void EndNotice() => Hud.notice.Text = "";

    public required SoundSource horrorSource { get; init; }
    public SoundClip[] horror = [];
    public SoundClip? VZRSeen;

    private readonly Queue<string> chatLines = [];
    private Action? useItemSliderAction;

    /// <summary>How long the running use-item bar takes; 0 when none runs.</summary>
    public float useItemTime { get; private set; }

    /// <summary>Runs the bar and then the action, unless a bar is running already.</summary>
    public void UseItemByTime(float time, Action action)
    {
        if (useItemTime > 0)
            return;

        (useItemTime, useItemSliderAction, useItemSlider.Value) = (time, action, 0);
        useItemSlider.Entity.Active = true;
    }

    public void StopUsingItem()
    {
        (useItemTime, useItemSliderAction) = (0, null);
        useItemSlider.Entity.Active = false;
    }

    public void SetPing(int p)
    {
        if (roundStarted)
            inGamePing.Text = $"{p} {GetLang("ms")}";
        else
            roundStartingPing.Text = $"{GetLang("PING")}: {p} {GetLang("ms")}";
    }

    /// <summary>Blinds the local player, as a flash grenade does.</summary>
    public void flash()
    {
        // A second flash starts the blindness anew.
        Cancel(nameof(EndFlash));
        EndFlash();
        flashImage.Active = true;
        After(4, EndFlash);
    }

    /// <summary>The sting for catching sight of a creature.</summary>
    public void PlayHorror()
    {
        horrorSource.PlayOneShot(Random.Pick(horror));
        horrorSource.Play(VZRSeen);
    }

    public void SendTextChatToServer()
    {
        connManager.SendTextChatToServer(textChatField.Text);
        textChatField.Text = "";
    }

    internal void AddChatLine(string line)
    {
        chatLines.Enqueue(line);
        if (chatLines.Count > ChatLinesShown)
            chatLines.Dequeue();
        textChatText.Text = string.Concat(chatLines);
    }

    private void EndFlash() => flashImage.Active = false;

    private void FillUseItemBar()
    {
        if (useItemTime <= 0 || (useItemSlider.Value += Time.Delta / useItemTime) < 1)
            return;

        var action = useItemSliderAction;
        StopUsingItem();
        Log.Guard(action);
    }
}
