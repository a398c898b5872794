/*
 * Follows one classD player from life through death to watching another, with a picture at each
 * stage, while a second classD player looks on. Colour is the measure: the jumpsuit is vivid to
 * the witness but must not show in the wearer's own view.
 */
namespace Undervault.Desktop.Tests;

public sealed class FirstPersonPictures
{
    [Fact]
    public void ALifeInColourEndsInGreyAndBlackAndGoesOnThroughOtherEyes()
    {
        using var game = new Match(guests: 2);
        var (victim, witness) = (game.Guests[0].As("classD"), game.Guests[1].As("classD"));
        witness.Face(victim, metres: 2.5f).LookAt(victim.Player.Position - Vector3.UnitY * 0.3f);
        game.Run(10);
        Photo Shoot(Person person, string name) => Darkroom.Shoot(person, "first-person/" + name);
        static bool IsVivid(Color color) => color.R - color.B > 0.25f;

        var ahead = Shoot(victim, "ahead");
        victim.Do(() => victim.Node.Look(0, up: -800));
        var feet = Shoot(victim, "feet");
        // Looking up by the same 800 undoes the look at the feet, so he falls from a level view.
        victim.Do(() => victim.Node.Look(0, up: 800)).Kill("Shot in the back.");
        game.Run(0.5f);
        var falling = Shoot(victim, "falling");
        game.Run(2.2f);
        var (fallen, corpse) = (Shoot(victim, "fallen"), Shoot(witness, "corpse"));
        game.Run(10);
        var black = Shoot(victim, "black");
        victim.Press(Key.MouseLeft);
        game.Run(1);
        var watching = Shoot(victim, "watching");
        Darkroom.Sheet("first-person", [ahead, feet, falling, fallen, corpse, watching]);

        var belowHim = feet.Within(new Rect(420, 520, 440, 200));
        Assert.True(belowHim.Share(IsVivid) < 0.001f, "He sees no part of his own jumpsuit when he looks down.");
        Assert.True(corpse.Share(IsVivid) > 0.005f);
        Assert.True(black.Brightness < 0.01f);
        // The player he now watches wears the same jumpsuit, so vivid pixels here would mean that
        // its wearer's body shows in the first-person view.
        Assert.True(watching.Brightness > 0.05f && watching.Share(IsVivid) < 0.002f);
    }
}
