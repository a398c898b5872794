/*
 * Moves one player towards and away from another, then kills him, and waits each time for the
 * music of the new situation on the server.
 */
namespace Undervault.Game.Tests;

public sealed class AmbienceTests
{
    [Fact]
    public void TheMusicFollowsAPlayersCompany()
    {
        using var game = new Match(guests: 1);
        var (me, other) = (game.Host.As("classD"), game.Guests[0].As("classD"));
        var music = game.Server.Scene.First<AmbientManager>()!.source;
        // Full volume is part of the condition, so a clip that is still fading in does not count
        // yet.
        void Expect(params SoundClip[] mood) =>
            game.RunUntil(() => music is { IsPlaying: true, Volume: 1 } && mood.Contains(music.Clip), within: 35);

        other.Do(() => other.Player.fps!.Enabled = false);
        other.At(me.Player.Position + new Vector3(19, 0, 0));
        Expect(Music.Company);
        // Moving from 19 to 21 away crosses the limit of company, which lies between the two.
        other.At(me.Player.Position + new Vector3(21, 0, 0));
        Expect(Music.Alone);
        other.Kill();
        Expect(Music.LastAlive);

        Assert.Contains(game.Server.Heard, name => name.StartsWith("ambient_"));
        Assert.False(other.Node.Scene.First<AmbientManager>()!.source.IsPlaying);
    }
}
