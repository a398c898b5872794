/*
 * Lays out the pages of the admin panel. Page stacks sections, Section puts a caption over its
 * content, and Cells makes the grids on which command buttons, paired buttons and choices are set.
 * Buttons call methods of the AdminPanel passed in, while text fields and empty grids are handed
 * back to the caller, who gives them to the panel's widgets. The grids are sized from PageWidth,
 * so a change there resizes them all.
 */
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Admin;

public static partial class AdminScreen
{
    private const float ButtonGap = 6, ButtonHeight = 50, ScrollBarWidth = 14;

    /// <summary>
    /// GroupBy keeps the order in which sections first appear, and the order of commands within
    /// each, so the command list alone decides the layout. Commands of one section need not stand
    /// together in it.
    /// </summary>
    private static Entity ServerPage(AdminPanel panel) => Page(AdminPanel.RoundCommands.GroupBy(command => command.Section)
        .Select(section => Section(section.Key, Keywords(4, panel.RunServerCommand, section))));

    /// <summary>
    /// The caption is taken from the first player command, so that list must not be empty, and
    /// sections of later entries are not shown. The room grid is returned empty.
    /// </summary>
    private static Entity ActionsPage(AdminPanel panel, out Entity rooms) => Page(
        Section(AdminPanel.PlayerCommands[0].Section, Keywords(3, panel.RunPLYCommand, AdminPanel.PlayerCommands)),
        Section("<l>Send them to a room</l>", Choices(4, 44, out rooms)).Grow());

    private static Entity ChoicePage(string caption, int columns, float height, out Entity grid) =>
        Page(Section(caption, Choices(columns, height, out grid)).Grow());

    /// <summary>The looked-up player's name, account and address, and the reason and length of a kick or ban.</summary>
    private sealed record Moderation(Label Name, Label Id, Label Ip, TextField Reason, TextField Minutes);

    private static (Entity Page, Moderation Info) ModerationPage(AdminPanel panel)
    {
        // The name line starts with a hint, and the account and address lines start blank, until a
        // lookup fills them.
        var page = Page(
            Section(
                "<l>Player info</l>",
                Card(
                    Group("Upper", Box(Theme.Night, Theme.Radius), Icon(Icons.Person, 84).Named("avatar").Tint(Theme.Faint))
                        .Size(132, 132),
                    Column(
                        6,
                        Line("<l>Nobody has been looked up yet.</l>", 28).Named("name").Height(38).Out(out Label name),
                        Line(size: 24).Named("id").Tint(Theme.Muted).Height(32).Out(out Label id),
                        Line(size: 24).Named("ip").Tint(Theme.Muted).Height(32).Out(out Label ip)).Align(Anchor.Left).Grow())
                    .Pad(20),
                Halves(
                    Button("<l>Look up ticked player</l>", panel.GetPlayerInfo, Icons.Search),
                    Button("<l>Copy account ID</l>", panel.CopyID, Icons.Page).Named("CopyID"))),
            Rule(),
            Section("<l>Reason</l>", Field("<l>Everybody will see it</l>").Named("Reason").Out(out TextField reason)),
            Section("<l>Length of a ban</l>", Field("<l>Minutes</l>").Named("Time").Out(out TextField minutes)),
            Halves(Button("<l>Kick</l>", panel.Kick, Icons.Exit), PrimaryButton("<l>Ban</l>", panel.Ban, Icons.Lock)));
        // The record can be made only now, since building the page is what fills its labels and
        // fields.
        return (page, new(name, id, ip, reason, minutes));
    }

    /// <summary>
    /// The duration starts at 10, so a notice can be sent without typing one.
    /// </summary>
    private static Entity NoticePage(AdminPanel panel, out TextField notice, out TextField seconds) => Page(
        Section("<l>Notice on every screen</l>", Field("<l>Message</l>").Named("Message").Out(out notice)),
        Section("<l>Seconds on screen</l>", Field("<l>Seconds</l>").Named("Time").Out(out seconds)
            .Set<TextField>(field => field.SetSilently("10"))),
        PrimaryButton("<l>Show to everybody</l>", panel.AdminAnnounc));

    private static Entity AnnouncerPage(AdminPanel panel, out TextField sentence) => Page(
        Section("<l>Spoken announcement</l>", Field("<l>Message</l>").Named("Message").Out(out sentence)),
        PrimaryButton("<l>Announce</l>", panel.CAESAnnounc),
        Note("<l>The announcer speaks English, and skips the words that it does not know.</l>"));

    /// <summary>
    /// Taking params IEnumerable lets callers pass sections one by one or as a query, as ServerPage
    /// does.
    /// </summary>
    private static Entity Page(params IEnumerable<SceneItem> sections) => Column(Theme.Gap, sections).Named("Page");

    private static Entity Section(string caption, params IEnumerable<SceneItem> content) =>
        Column(8, [Caption(caption).Height(24), .. content]).Named("Section");

    private static Entity Halves(Entity left, Entity right) => Cells(2, Theme.ControlHeight, PageWidth).With(left, right);

    /// <summary>
    /// A row of n cells has n - 1 gaps, so one gap is added to the width before dividing and taken
    /// off each cell after. For 4 columns in 1000: 1006 / 4 - 6 = 245.5, and 4 * 245.5 + 3 * 6 =
    /// 1000.
    /// </summary>
    private static Entity Cells(int columns, float height, float width) =>
        Grid(columns, new((width + ButtonGap) / columns - ButtonGap, height), ButtonGap).Align(Anchor.TopLeft);

    /// <summary>
    /// A click sends the command's keyword and not its visible text, so captions can change freely.
    /// The keyword also names the button's entity.
    /// </summary>
    private static Entity Keywords(int columns, Action<string> run, IEnumerable<AdminCommand> commands) =>
        Cells(columns, ButtonHeight, PageWidth).With(commands.Select(command =>
            Button(command.Text, () => run(command.Keyword)).Named(command.Keyword).Pad(10, 0)
                .Set<Label>(label => label.Size = 21)));

    /// <summary>A scrolling grid for the panel to fill with copies of <see cref="Choice"/>.</summary>
    private static Entity Choices(int columns, float height, out Entity grid) =>
        Scroll(0, Cells(columns, height, PageWidth - ScrollBarWidth).As(out grid));

    // Not in capitals: some items' names differ in nothing but their case.
    private static Entity Choice() => Group(
        "Choice",
        new Button(),
        new Image { Radius = Theme.Radius, Shades = Theme.Face },
        Frame(Color.White).Shaded(Theme.Edge with { Pressed = Theme.Accent }),
        Line(size: 24).Align(Anchor.Center).Set<Label>(label => label.Family = FontFamily.Condensed).Fill(8, 0));
}
