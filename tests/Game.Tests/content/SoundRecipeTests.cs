using Undervault.Content;

namespace Undervault.Game.Tests;

public sealed class SoundRecipeTests
{
    // A recipe runs only once somebody hears it, so nothing else would notice one that fails.
    [Fact]
    public async Task EveryClipCanBeMadeAndIsAsLongAsItSaysAndNotSilent()
    {
        var named = GameContent.Catalog.NamesOf<SoundClip>().Select(name => GameContent.Catalog.Find<SoundClip>(name)!);
        SoundClip[] clips =
        [
            .. named, .. AmbientSounds.All, .. Music.Company, .. Music.Alone, .. Music.Menu, Music.LastAlive,
            AnnouncerSounds.WarheadCountdown, AnnouncerSounds.Beds[0], AnnouncerSounds.Beds[^1], .. EventSounds.All,
        ];
        await Task.WhenAll(clips.Select(clip => clip.Samples));
        foreach (var clip in clips)
        {
            var samples = await clip.Samples;
            Assert.True(Math.Abs(samples.Length - clip.Length * clip.SampleRate) < 2, $"{clip} has the wrong length.");
            Assert.True(samples.Any(sample => sample > 300), $"{clip} is silent.");
        }
    }
}
