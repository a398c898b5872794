/*
 * Plays the touch controls with simulated fingers in a match of one guest, and reads the outcome
 * from the player's movement, yaw and rounds and from the list of on-screen buttons. Tests get
 * their person from Touching, which sets a role and makes the first touch, since no button is
 * active before it. Those that change settings go on through OpenControls, and Button looks a
 * button up whether or not it is active.
 */
namespace Undervault.Game.Tests;

public sealed class TouchTests() : MatchTests(new Match(guests: 1))
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FingersWalkLookAndFireAtOnce(bool onHost)
    {
        var person = Touching(onHost ? game.Host : game.Guests[0], "guard").Draw<P90>();
        game.Run(2);
        var (player, gun) = (person.Player, person.Player.usedItem!.weapon!);
        var (yaw, rounds) = (player.Entity.Euler.Y, gun.currentAmmo);

        var stick = new Finger(game, person, "JoyBase").Slide(0, 0.3f);
        Assert.Equal(1, player.fps!.moveDir.Y, 0.001f);

        // Two fingers look at once but only the first counts: its slide of 0.2 turns the player 20
        // degrees, where both together would make 30.
        var look = new Finger(game, person, 0.6f, 0.8f).Slide(0.2f);
        new Finger(game, person, 0.6f, 0.9f).Slide(0.1f).Lift();
        Assert.Equal(20, Maths.DeltaAngle(yaw, player.Entity.Euler.Y), 0.1f);
        look.Lift();

        // The firing finger looks as well, so sliding back by 0.1 takes 10 off the 20 degrees. The
        // tolerance is wider here because the gun has been firing meanwhile.
        var trigger = new Finger(game, person, "Shoot").Slide(-0.1f);
        game.Run(0.3f);
        Assert.InRange(rounds - gun.currentAmmo, 2, 20);
        Assert.Equal(10, Maths.DeltaAngle(yaw, player.Entity.Euler.Y), 4f);

        // The pause menu hides the controls under the fingers, which must let go.
        new Finger(game, person, "Pause").Lift();
        Assert.True(!person.Node.Input.IsDown(Key.P) && player.fps.moveDir == Vector2.Zero);
        trigger.Lift();
        stick.Lift();
        new Finger(game, person, "Resume").Lift();
        new Finger(game, person, "Inventory").Lift();
        Assert.True(person.Node.Shows("Click an item"));
    }

    [Theory]
    [InlineData("classD", "JoyBase Run Use Jump Inventory")]
    [InlineData("vzr106", "JoyBase Shoot Use Jump Inventory")]
    [InlineData("spectator", "Shoot AltShoot")]
    public void AClassShowsItsOwnButtons(string role, string buttons)
    {
        var guest = Touching(game.Guests[0], "guard").As(role);
        // The names are joined in the order of allUIButtons, so a changed order fails as surely as
        // a missing button.
        Assert.Equal(buttons,
            string.Join(' ', guest.Game.allUIButtons.Where(button => button.IsActive).Select(button => button.Name)));
    }

    [Fact]
    public void TheLeftHalfWalksOnlyForThoseWhoChooseIt()
    {
        var guest = Touching(game.Guests[0], "classD");
        var (node, legs) = (guest.Node, guest.Player.fps!);
        var finger = new Finger(game, node, 0.2f, 0.8f).Slide(0.1f);
        Assert.Equal(Vector2.Zero, legs.moveDir);
        finger.Lift();

        OpenControls(guest);
        node.Click(node.Reach("PlayerMoveType").Entity.Child("Next")!.Require<Widget>());
        guest.Press(Key.Escape).As("scientist");
        Assert.False(Button(guest, "JoyBase").IsActive);

        // A slide of 0.075 gives half speed; the next one ends past the middle of the screen and
        // is still capped at exactly 1.
        finger = new Finger(game, node, 0.1f, 0.8f).Slide(0.075f);
        Assert.Equal(0.5f, legs.moveDir.X, 0.01f);
        finger.Slide(0.5f);
        Assert.Equal(Vector2.UnitX, legs.moveDir);
        finger.Lift();
        Assert.Equal(Vector2.Zero, legs.moveDir);
    }

    [Fact]
    public void ARearrangedLayoutIsKeptUntilItIsReset()
    {
        var guest = Touching(Join("tidy"), "classD");
        var designed = ButtonLayout.Of(Button(guest, "Jump"));
        OpenControls(guest).Click("Arrange");

        // Slide takes fractions of the screen, hence the division by its size, and its vertical
        // axis runs opposite to that of ToScreen. A button dropped in the centre keeps its
        // designed layout.
        var toCentre = new Vector2(0.5f) - guest.Node.Reach("Jump").ToScreen(new(0.5f)) / guest.Node.Graphics.ScreenSize;
        new Finger(game, guest, "Jump").Slide(toCentre.X, -toCentre.Y).Lift();
        Assert.Equal(designed, ButtonLayout.Of(guest.Node.Reach("Jump").Entity));

        new Finger(game, guest, "Jump").Slide(-0.4f).Lift();
        guest.Node.Click(guest.Node.Reach("Slider"), at: new(0.999f, 0.5f));
        guest.Node.Click("Done");
        var moved = ButtonLayout.Of(Button(guest, "Jump"));
        // Layout positions count in a width of 1920, so a slide of -0.4 moves the button by 768.
        Assert.Equal(designed.Position.X - 0.4f * 1920, moved.Position.X, 1f);
        Assert.Equal(new(2), moved.Scale);

        game.Leave(guest);
        guest = Touching(Join("tidy"), "classD");
        Assert.Equal(moved, ButtonLayout.Of(Button(guest, "Jump")));

        OpenControls(guest, "Classic settings").Click("Arrange");
        guest.Node.Click("Jump");
        guest.Node.Click("Reset");
        guest.Press(Key.Escape);
        Assert.Equal(designed, ButtonLayout.Of(Button(guest, "Jump")));
        guest.Node.Reach("Jump");
    }

    /// <summary>
    /// Single throws unless exactly one button has the name.
    /// </summary>
    private static Entity Button(Person person, string name) => person.Game.allUIButtons.Single(button => button.Name == name);

    /// <summary>
    /// The person converts to its Node on return, so that callers can go on clicking.
    /// </summary>
    private static Node OpenControls(Person person, string screen = "Settings")
    {
        person.Press(Key.Escape).Node.Click(screen);
        person.Node.Click("Controls");
        return person;
    }

    private Person Join(string name)
    {
        var guest = game.AddGuest(name);
        game.RunUntil(() => guest.IsIn, within: 20);
        game.Run(1);
        return guest;
    }

    private Person Touching(Person person, string role)
    {
        person.As(role);
        // This fails for someone whose buttons are already up, so a later change of role must use
        // As alone.
        Assert.DoesNotContain(person.Game.allUIButtons, button => button.IsActive);
        new Finger(game, person, 0.5f, 0.9f).Lift();
        return person;
    }
}
