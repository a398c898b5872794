using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Play;

/// <summary>
/// The last chat lines, and the field to write one in. It lies over the pause menu, which frees the pointer for it.
/// </summary>
public static class ChatScreen
{
    /// <param name="covers">Windows that it gives way to while they are open.</param>
    public static Entity Build(GameManager game, Entity[] covers)
    {
        var lines = HudText(size: 26).Align(Anchor.BottomLeft).At(Anchor.BottomRight, 40, 256, 460, 330).Out(out Label text);
        var entry = Row(
            8,
            Field("<l>Chat</l>").Grow().Out(out TextField input),
            IconButton(Icons.Chat, game.SendTextChatToServer, Theme.ControlHeight).Named("SendChat"))
            .At(Anchor.BottomRight, 40, 190, 460, Theme.ControlHeight).Hidden();
        input.MaxLength = ConnectionManager.LongestChatLine;
        input.Submitted += _ => game.SendTextChatToServer();
        var panel = new ChatPanel { lines = text, input = input, entry = entry, covers = covers };
        return Screen("Chat", ScreenOrder.Pause + 1, lines, entry, panel);
    }
}
