/*
 * Lets a spectator step through the living players, follow one with his camera and see them
 * listed. OnAttack refreshes the list, picks a player through Next and refreshes again so that the
 * list marks him. Watch then moves the camera on each late update, while updatePlayerList also
 * runs on a timer and drops a watched player who can no longer be watched.
 */
namespace Game.Classes;

// Watching the living, one after the other.
public sealed partial class Spectator
{
    private const float TurnRate = 8;

    private readonly List<PlayerController> controllers = [];
    /// <summary>
    /// Kept when the watched player drops out, so stepping goes on from his place; Next brings it
    /// back into range.
    /// </summary>
    private int currentPos;
    /// <summary>
    /// What the info text last showed, so that it is rebuilt only on a change.
    /// </summary>
    private (ClassBase? Class, float Health, float MaxHealth) shown;

    /// <summary>The watched player.</summary>
    public PlayerController? selectedController { get; private set; }

    /// <summary>Steps to the next living player, or with <paramref name="right"/> to the one before.</summary>
    public override void OnAttack(bool right)
    {
        if (deadBody is not null || !HasStarted)
            return;

        // The death camera leaves the screen fully black; the first step clears it.
        GameManager.instance.blink.Entity.Active = false;
        ShowWatchHint(false);

        // The list is a second old at most, and still empty in the first second after a death.
        updatePlayerList();
        // The list was just rebuilt, so the watched player may have another index.
        if (selectedController is not null)
            currentPos = controllers.IndexOf(selectedController);
        selectedController = Next(backwards: right);
        if (selectedController is null && Scene.Named("SpectatorNonPlayer", includeInactive: true) is { } surfaceView)
            (View.Position, View.Rotation) = (surfaceView.Position, surfaceView.Rotation);
        updatePlayerList();
    }

    private static bool CanBeWatched(PlayerController? player) => player is { IsGone: false, IsAlive: true };

    /// <summary>
    /// Tries each place once and returns null if none will do; a sole survivor is found again. If
    /// index 3 was watched and three players remain, forwards gives 0 and backwards gives 2.
    /// </summary>
    private PlayerController? Next(bool backwards)
    {
        for (var tries = 0; tries < controllers.Count; tries++)
        {
            var last = controllers.Count - 1;
            if (backwards)
                currentPos = currentPos > 0 ? Math.Min(currentPos - 1, last) : last;
            else
                currentPos = currentPos < last ? currentPos + 1 : 0;

            if (CanBeWatched(controllers[currentPos]))
                return controllers[currentPos];
        }

        return null;
    }

    private void Watch(PlayerController player)
    {
        // Without a neck bone the eye is set from the player's own position, and so raised
        // further.
        var (anchor, rise, lead) = player.neckBone.Exists() ? (player.neckBone, 0.2f, 0.4f) : (player.Entity, 1.4f, 0.3f);
        var gaze = Quaternion.FromEuler(player.cameraXRotation, player.Entity.Euler.Y, 0);
        View.Position = anchor.Position + Vector3.UnitY * rise + player.Entity.Forward * lead;
        View.Rotation = View.Rotation.LerpTo(gaze, TurnRate * Time.Delta);

        var state = (player.currentClass, player.health, player.maxHealth);
        if (state != shown)
            GameManager.instance.plyInfo.Text =
                $"{player.currentClass?.GetClassName()}\n{player.health}/{player.maxHealth} {GetLang("HP")}";
        shown = state;
    }

    private void updatePlayerList()
    {
        controllers.Clear();
        controllers.AddRange(Scene.All<PlayerController>().Where(CanBeWatched));
        // Resetting shown along with the text makes Watch write it anew for the next player.
        if (!CanBeWatched(selectedController))
            (selectedController, shown, GameManager.instance.plyInfo.Text) = (null, default, "");

        // Players without a name are left out of the text but can still be watched.
        var named = controllers.Where(static player => !string.IsNullOrWhiteSpace(player.playerName));
        GameManager.instance.spectatorPlayerList.Text = string.Concat(named.Select(LineOf));
    }

    private string LineOf(PlayerController player)
    {
        var (color, name) = (player.currentClass!.GetColorHEX(), RichText.Literal(player.playerName));
        // The extra brackets mark the watched player. The one before the closing color tag stays
        // visible, because read with that tag it forms no known name.
        return player == selectedController ? $"<b><color={color}>>{name}<</color></b>\n" : $"<color={color}>{name}</color>\n";
    }
}
