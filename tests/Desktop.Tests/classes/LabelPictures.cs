/*
 * Stands two players of one class 2.5 metres apart, hangs a box of the class colour in front of
 * the scene and measures whether the looker's class label and the name tag still stand out. Both
 * texts are judged in one picture, each within its own widget's rectangle.
 */
using Undervault.Content.Screens.Toolkit;
using Undervault.Engine.Widgets.Text;

namespace Undervault.Desktop.Tests;

public sealed class LabelPictures
{
    /// <summary>
    /// A wall of a text's own colour is the worst that a text over the scene can stand on: without an edge it vanishes.
    /// </summary>
    [Theory]
    [InlineData("classD")]
    [InlineData("scientist")]
    [InlineData("guard")]
    [InlineData("mtf-cadet")]
    [InlineData("mtf-lieutenant")]
    [InlineData("mtf-commander")]
    [InlineData("insurgent")]
    public void AClassLabelAndNameTagReadOnAWallOfTheirOwnColour(string classId)
    {
        using var game = new Match(guests: 1, prepare: node => node.Graphics.ScreenSize = new(1280, 720)).WithOpenFloor();
        var (seen, looker) = (game.Guests[0].As(classId).At(OpenFloor.At(0, 0)), game.Host.As(classId));
        looker.Face(seen, metres: 2.5f);
        game.Run(1);
        var colour = seen.Player.currentClass!.GetColor();
        // Ten below the HUD's order, the wall covers the scene but not the texts under test.
        looker.Do(() => looker.Node.Scene.Add(Ui.Screen("Wall", ScreenOrder.Hud - 10, Ui.Box(colour))));

        var photo = Darkroom.Shoot(looker.Node, $"labels/{classId}");
        var hud = looker.Game;
        Assert.NotEqual("", hud.deadBodyText.PlainText);
        Assert.All((Label[])[hud.healthClassName, hud.deadBodyText], label =>
        {
            var widget = label.Entity.Require<Widget>();
            var lettering = photo.Within(new Rect(widget.ToScreen(Vector2.Zero), widget.ToScreen(Vector2.One)));
            // Wall and letters share the colour, so only an edge differs much. With a colour of
            // brightness 0.5, pixels below 0.2 or above 0.8 count.
            var edge = lettering.Share(pixel => MathF.Abs(pixel.Brightness - colour.Brightness) > 0.3f);
            Assert.True(edge > 0.005f, $"\"{label.PlainText}\" is lost on its own colour: {edge:P1} of it stands out");
        });
    }
}
