/*
 * Ends a round with a host reading English and a guest reading Russian, and compares the end text
 * on both screens. The round's figures are set by hand before RoundEndChecker.Check is called, so
 * the only thing that varies between cases is the number of seconds to the restart. Summary cuts
 * the marked-up text down to the lines compared.
 */
using Undervault.Content.Translations;
using static System.Text.RegularExpressions.Regex;
using static QUIB.GameLogic.ClassBase;

namespace Undervault.Game.Tests;

public sealed class RoundEndLanguageTests
{
    /// <summary>
    /// English needs the singular for 1 alone. Russian goes by the last digit, so 21 reads like 1
    /// and 22 like 2, but 11 is an exception and takes the same form as 5 and 25.
    /// </summary>
    [Theory]
    [InlineData(1, "Restart in 1 second", "Перезапуск через 1 секунду")]
    [InlineData(2, "Restart in 2 seconds", "Перезапуск через 2 секунды")]
    [InlineData(5, "Restart in 5 seconds", "Перезапуск через 5 секунд")]
    [InlineData(11, "Restart in 11 seconds", "Перезапуск через 11 секунд")]
    [InlineData(21, "Restart in 21 seconds", "Перезапуск через 21 секунду")]
    [InlineData(22, "Restart in 22 seconds", "Перезапуск через 22 секунды")]
    [InlineData(25, "Restart in 25 seconds", "Перезапуск через 25 секунд")]
    public void EachPlayerReadsTheEndOfTheRoundInHisOwnLanguage(int restart, string english, string russian)
    {
        var booted = 0;
        using var game = new Match(guests: 1, config: $"auto_round_restart_time: {restart}", prepare: _ =>
        {
            // Runs once for each game as it boots, the host's first, so only the guest gets
            // Russian.
            if (booted++ > 0)
                MultiLang.LoadLanguage(Languages.All.Single(language => language.name == "Russian"));
        });
        game.Host.As("classD");
        game.Guests[0].As("guard").Kill();
        // One escape out of three spawned gives "1/3". 307.9 seconds is 5 minutes and 7.9 seconds,
        // shown as "5:7": the fraction is cut off and the seconds are not padded.
        game.Server.Scene.First<RoundEndChecker>()!.EscapeTeam((int)TEAMID.SCIENTIST);
        (game.Round.canEnd, game.Round.roundTime, game.Round.spawnedScientists) = (true, 307.9f, 3);
        game.Host.Do(game.Server.Scene.First<RoundEndChecker>()!.Check);
        game.RunUntil(() => game.Everyone.All(person => person.Game.gameEndText.Text.Length > 0));

        Assert.Equal(["ROUND ENDED", "STALEMATE", "Scientsts escaped: 1/3", "Round time: 5:7 min", english], Summary(game.Host));
        Assert.Equal(["РАУНД ОКОНЧЕН", "НИЧЬЯ", "Сбежало научных сотрудников: 1/3", "Время раунда: 5:7 мин", russian],
            Summary(game.Guests[0]));
    }

    // The lines of the end text without their markup; the team counts between them are told apart by the escape.
    private static string[] Summary(Person person)
    {
        var lines = Replace(person.Game.gameEndText.Text, "<[^>]*>", "").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return [lines[0], lines[1], lines[3], lines[^2], lines[^1]];
    }
}
