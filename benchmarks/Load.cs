/*
 * Adds up how far all the players moved and how many rounds left their guns, as the server holds
 * both, and Check divides the sums by players and seconds. The constructor takes the starting
 * values, so everybody must hold a weapon by then; Note follows each server step, and Check comes
 * once at the end.
 */
namespace Undervault.Benchmarks;

/// <summary>What the server saw of a firefight: a figure is only worth having if everybody really ran and fired.</summary>
internal sealed class Load(IReadOnlyList<Person> players)
{
    private const float LeastMetresPerSecond = 1, LeastShotsPerSecond = 1;

    private readonly Vector3[] places = [.. players.Select(player => player.OnServer.Position)];
    private readonly int[] rounds = [.. players.Select(RoundsIn)];
    private double metres;
    private int shots;

    /// <summary>After each of the server's steps.</summary>
    public void Note()
    {
        for (var i = 0; i < players.Count; i++)
        {
            // A count that rises is a reload and adds nothing: from 0 to 30 gives Max(0 - 30, 0) =
            // 0, while from 30 to 28 gives 2 shots.
            var (place, left) = (players[i].OnServer.Position, RoundsIn(players[i]));
            (metres, shots) = (metres + place.DistanceTo(places[i]), shots + Math.Max(rounds[i] - left, 0));
            (places[i], rounds[i]) = (place, left);
        }
    }

    public void Check(int seconds)
    {
        var (speed, rate) = (metres / players.Count / seconds, (double)shots / players.Count / seconds);
        if (speed < LeastMetresPerSecond || rate < LeastShotsPerSecond)
            throw new InvalidOperationException(
                $"The server saw each player move {speed:0.0} m/s and fire {rate:0.0} shots a second.");
    }

    private static int RoundsIn(Person player) => player.OnServer.usedItem!.weapon!.currentAmmo;
}
