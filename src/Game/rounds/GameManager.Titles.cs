using System.Diagnostics.CodeAnalysis;

namespace QUIB.GameLogic;

// The two big titles: "You are ..." when a class starts, and "YOU DIED" in its place after a death.
public sealed partial class GameManager
{
    private const float TitleTime = 5;

    public Label classDescText => Hud.classDescText;
    public Label deathMessageText => Hud.deathMessageText;
    public Widget classDescGroup => Hud.classDescGroup;
    public Widget deathMessageGroup => Hud.deathMessageGroup;

    private bool showClass, hideClass, showDeathMessage, watchHintWanted;
    private string roundEndText = "";

    // Until the fade-out, a dying player's reason is on his screen, whatever else is over it.
    private bool DeathTextHolds => showDeathMessage || (deathMessageGroup.Alpha > 0 && !hideClass);

    [SuppressMessage("Style", "IDE0060", Justification = "The description is sent with the class but not shown.")]
    public void ShowClass(string clName, string description, string color)
    {
        plyInfo.Text = "";
        Cancel(nameof(HideClass));
        if (getLocalPlayer() is not { } player)
            return;

        // The two share a place on the screen, so each takes the other away.
        showDeathMessage = !string.IsNullOrEmpty(player.deathMessage);
        (showClass, hideClass) = (!showDeathMessage, false);
        (classDescGroup.Alpha, deathMessageGroup.Alpha) = (showClass ? 1 : 0, 0);
        if (showDeathMessage)
        {
            deathMessageText.Text = $"\n<b><size=140>\n{GetLang("YOU DIED")}</size></b>\n<size=70>{player.deathMessage}</size>";
        }
        else
        {
            classDescText.Text =
                $"\n<size=70>\n{GetLang("You are")}</size>\n<size=170><color={color}>{clName.ToUpperInvariant()}</color></size>";
            ScaleIntro(0);
        }

        player.plykilledID = player.deathMessage = "";
        LayTitles();
    }

    public void HideClass()
    {
        hideClass = true;
        LayTitles();
    }

    /// <summary>Tells a spectator how to start watching, unless the round's end already covers his screen.</summary>
    public void ShowWatchHint(bool on)
    {
        watchHintWanted = on;
        LayTitles();
    }

    internal void ShowRoundEnd(string text)
    {
        roundEndText = RoundSummary.Read(text)?.Shown ?? text;
        LayTitles();
    }

    // The round's end often comes with the death that ended it, and then waits for the reason to have been read.
    private void LayTitles()
    {
        (gameEndText.Text, gameEndPanel.Active) = (roundEndText, roundEndText.Length > 0 && !DeathTextHolds);
        classDescText.Entity.Active = deathMessageText.Entity.Active = !gameEndPanel.Active;
        watchHint.Active = watchHintWanted && !gameEndPanel.Active;
    }

    private void AnimateTitles()
    {
        if (showClass && ScaleIntro(classDescText.Entity.LocalScale.X + 3 * Time.Delta) >= 1)
        {
            showClass = false;
            After(TitleTime, HideClass);
        }

        if (hideClass)
            hideClass = Fade(classDescGroup, -0.25f) + Fade(deathMessageGroup, -0.25f) > 0;

        if (showDeathMessage && Fade(deathMessageGroup, 0.5f) >= 1)
        {
            showDeathMessage = false;
            After(TitleTime, HideClass);
        }
    }

    private float ScaleIntro(float scale) => (classDescText.Entity.LocalScale = new(new Vector2(Math.Min(scale, 1)), 1)).X;

    private float Fade(Widget group, float perSecond) => group.Alpha = Maths.Clamp01(group.Alpha + perSecond * Time.Delta);
}
