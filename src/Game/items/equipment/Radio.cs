/*
 * Puts its holder into the radio voice room while switched on. Fire and the secondary button both
 * go through ChangeRadioState, which moves the flag, the voice channels, the sound and the lit
 * display together. Holstering leaves the channels open; switching off or dropping closes them.
 */
namespace Game.Classes;

/// <summary>While it is on, in the hand or not, its holder's second voice channel is in the radio room.</summary>
public sealed class Radio() : HandItem("item_radio", "Radio", Look)
{
    /// <summary>The part of the model that is lit while it is on.</summary>
    public const string Display = "Display";

    public static readonly HandItemLook Look = new("radio", BodyPose.HandItem)
    {
        Offset = new(-0.0931f, 0.12825f, 0.0133f),
        Rotation = new(292.0697f, 43.35885f, 48.71317f),
        Size = new(1),
        ViewSize = new(-0.05f, HandItemLook.ViewScale, HandItemLook.ViewScale),
        Buttons = ["Shoot", "AltShoot"],
    };

    private static readonly string[] TalkButton = ["AltMic"];

    /// <summary>Known to the holder's copy only.</summary>
    public bool useRadio { get; private set; }

    private static GameManager Game => GameManager.instance;

    public override void OnAttack(bool right) => ChangeRadioState(!right);

    public void ChangeRadioState(bool u)
    {
        // Pressing fire on a radio that is already on stops here, so the click and the switch clip
        // don't replay.
        if (u == useRadio)
            return;

        useRadio = u;
        InputController.ShowMobileInput(TalkButton);
        SetChannel(u);
        currentPlayer?.source?.PlayOneShot(u ? Game.radioOn : Game.radioOff);
        viewModel?.Descendant(Display)?.Active = u;
        ViewClips?.Play("switch");
    }

    public override void OnAlternativeVoiceChat(bool pressed)
    {
        if (useRadio)
            Game.sendSecond.speakNow = pressed;
    }

    public override void OnUse()
    {
        base.OnUse();
        // ChangeRadioState shows the button only at the switch, and OnHolster hides it, so a radio
        // drawn while still on must bring it back.
        if (useRadio)
            InputController.ShowMobileInput(TalkButton);
    }

    public override void OnHolster()
    {
        base.OnHolster();
        if (IsLocalPlayer)
            InputController.HideMobileInput(TalkButton);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        // The channels belong to the game manager, not to this item, so they would stay open after
        // the radio left its holder.
        if (useRadio)
            SetChannel(open: false);
    }

    /// <summary>
    /// A newly built model takes its display from the flag, since ChangeRadioState lights only the
    /// view model that exists at that moment.
    /// </summary>
    protected override void OnModelBuilt(Entity model) => model.Descendant(Display)?.Active = useRadio;

    private static void SetChannel(bool open)
    {
        if (open)
        {
            Game.recSecond.Open(VoiceRooms.Radio);
            Game.sendSecond.Open(VoiceRooms.Radio);
        }
        else
        {
            Game.recSecond.Enabled = Game.sendSecond.Enabled = false;
        }
    }
}
