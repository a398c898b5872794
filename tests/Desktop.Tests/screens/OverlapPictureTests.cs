/*
 * Plays a lobby match with a guard and a rebel in front of a door, and arranges them so that the
 * door prompt and the rebel's name tag appear together. Screen rectangles show whether the two
 * texts overlap. The same match then goes on through the inventory and the pause settings,
 * checking that the prompt and the chat field disappear beneath them.
 */
using Undervault.Content.Installations.Doorways;

namespace Undervault.Desktop.Tests;

/// <summary>Texts that can meet on the screen keep apart, and what lies over the world gives way to the windows.</summary>
public sealed class OverlapPictureTests
{
    [Fact]
    public void PromptsNameTagsWindowsAndTheChatKeepOutOfEachOthersWay()
    {
        using var game = Match.Lobby(guests: 1);
        game.RunUntil(() => game.Round.roundStarted, within: 40);
        var (guard, rebel) = (game.Host.As("guard"), game.Guests[0].As("insurgent"));
        game.Server.Do(() => game.Server.Network.Spawn(Doors.Light.Name, new(0, 0, 6), Quaternion.Identity));
        game.Run(0.5f);

        // The rebel stands before the door's button, and the guard looks at his head: the button's prompt lies just below.
        var button = guard.Node.Scene.All<InteractableObjectDoorButton>().Select(each => each.Entity)
            .First(each => each.Position.Z < 6);
        // Door, rebel and guard share one line along Z: the button lies short of 6, the rebel at 5
        // and the guard at 3.4, leaving 1.6 between the players.
        rebel.At(new(button.Position.X, 1.03f, 5));
        guard.At(new(button.Position.X, 1.03f, 3.4f));
        game.Run(1);
        guard.LookAt(rebel.Player.Position + new Vector3(0, 1.1f, 0));
        game.Run(6);
        var prompt = guard.Node.Scene.First<UserInteractionUI>()!;
        Darkroom.Shoot(guard, "overlap/name-tag-and-prompt");
        // Prompt and name must both be showing first, otherwise the overlap check would prove
        // nothing.
        Assert.True(prompt.displayIcon.Entity.Active);
        Assert.Contains("Azovoraraz", guard.Game.deadBodyText.Text);
        var (hint, tag) = (OnScreen(prompt.description.Entity), OnScreen(guard.Game.deadBodyText.Entity));
        // An empty intersection of the two rectangles means that the texts keep apart.
        Assert.True(hint.Within(tag).IsEmpty, $"the prompt at {hint} writes over the name at {tag}");

        guard.Press(Key.Tab);
        game.Run(1);
        Darkroom.Shoot(guard, "overlap/inventory-before-a-door");
        Assert.False(prompt.displayIcon.Entity.Active, "the door's prompt shows over the inventory");

        // The second Tab closes the inventory again, so that Escape brings up the pause menu.
        guard.Press(Key.Tab);
        game.Run(0.5f);
        guard.Press(Key.Escape);
        game.Run(0.5f);
        var chat = guard.Node.Scene.First<ChatPanel>()!.entry;
        // The chat field has to be visible in the pause menu, so that its absence over the
        // settings means something.
        Assert.True(chat.Active);
        guard.Node.Click("Settings");
        game.Run(1);
        Darkroom.Shoot(guard, "overlap/pause-settings");
        Assert.False(chat.Active, "the chat field lies over the settings");
    }

    /// <summary>
    /// Maps the widget's corners, (0, 0) and (1, 1) in its own units, to the screen.
    /// </summary>
    private static Rect OnScreen(Entity entity) =>
        entity.Require<Widget>() is var widget ? new(widget.ToScreen(Vector2.Zero), widget.ToScreen(Vector2.One)) : default;
}
