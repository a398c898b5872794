/*
 * Holds one shared MixerGroup for each volume; Sounds is the engine's own effects group, the
 * others are created here by name, two of them with a Band.
 */
namespace QUIB.GameLogic;

/// <summary>The groups whose volumes a player can set.</summary>
public static class Mixers
{
    public static readonly MixerGroup Sounds = MixerGroup.Effects;
    public static readonly MixerGroup Music = new("Music");
    public static readonly MixerGroup Announcer = new("CAES");
    public static readonly MixerGroup Voice = new("Voice");
    public static readonly MixerGroup Radio = new("Radio") { Band = (500, 2800) };
    public static readonly MixerGroup Intercom = new("Intercom") { Band = (260, 4200) };
}
