/*
 * Detonates the warhead in a match of two and photographs the victim's screen 3, 6 and 8 seconds
 * later. The theory runs once with each player as the victim, the other being the guard. The first
 * two pictures must carry the tinted death text, and the last must have lost it and show the
 * outcome.
 */
namespace Undervault.Desktop.Tests;

public sealed class DeathPictures
{
    // The death text's own tint, which nothing else on these screens has.
    private static bool IsDeathText(Color pixel) => pixel.R > 0.8f && pixel.R - pixel.B > 0.06f;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheBlastThatEndsTheRoundLeavesItsVictimsTheirReasonOverTheBlackBeforeTheOutcome(int who)
    {
        using var game = new Match(guests: 1, facility: true) { FrameTime = 0.05f };
        var victim = game.Everyone[who].As("classD");
        game.Everyone[1 - who].As("guard");
        game.Run(2);
        game.Round.canEnd = true;
        game.Host.Do(game.Server.The<AlphaWarhead>().Detonate);

        var shots = new List<Photo>();
        foreach (var (name, after) in (ReadOnlySpan<(string, float)>)[("clear", 3), ("black", 3), ("outcome", 2)])
        {
            game.Run(after);
            shots.Add(Darkroom.Shoot(victim.Node, $"death/warhead-{who}-{name}"));
        }

        Darkroom.Sheet($"death/warhead-{who}", shots);
        var titles = new Rect(0, 0, shots[0].Pixels.Width, shots[0].Pixels.Height / 2);
        // The lower bound proves that the text is there, the upper one that the tint is lettering
        // and not a whole background.
        Assert.All(shots[..2], shot => Assert.InRange(shot.Within(titles).Share(IsDeathText), 0.01f, 0.2f));
        Assert.True(victim.Node.Shows("NO SURVIVORS") && shots[2].Share(IsDeathText) < 0.001f);
    }
}
