/*
 * Changes quality settings from the console. Some commands write a property of Node.Graphics,
 * through Quietly or through a lambda given to IntSetting or FloatSetting. The two shadow commands
 * hand their value to Keep, and the three bool commands derive from BoolSetting without a lambda,
 * so those five assign no graphics property here.
 */
namespace QUIB.Developer;

// Commands about the quality of the picture.
public sealed partial class Commands
{
    /// <summary>
    /// The increment reads the level and writes it back, so each call moves one step from whatever
    /// level is current.
    /// </summary>
    [ConsoleCommand("ren_increase", "Increase the current quality level.")]
    public sealed class Ren_Increase : Command
    {
        public override ConsoleOutput Logic() => Quietly(() => Node.Graphics.QualityLevel++);
    }

    [ConsoleCommand("ren_decrease", "Decrease the current quality level.")]
    public sealed class Ren_Decrease : Command
    {
        public override ConsoleOutput Logic() => Quietly(() => Node.Graphics.QualityLevel--);
    }

    [ConsoleCommand("ren_antialiasing")]
    [Within("int", 0, 8)]
    public sealed class Ren_Antialiasing() : IntSetting(value => Node.Graphics.AntiAliasing = value);

    [ConsoleCommand("ren_lodbias", "Set the global multiplier for the LOD's switching distance.")]
    public sealed class Ren_Lodbias() : FloatSetting(value => Node.Graphics.LodBias = value);

    [ConsoleCommand("ren_pxllightcount", "Set the maximum number of pixel lights that should affect any object.")]
    [Within("int", 0, 100)]
    public sealed class Ren_Pixellightcount() : IntSetting(value => Node.Graphics.PixelLights = value);

    /// <summary>
    /// Only on or off reaches the engine: 1 and 2 both switch the sync on, while 0 and negative
    /// numbers switch it off.
    /// </summary>
    [ConsoleCommand("ren_vsynccount", "The VSync Count.")]
    public sealed class Ren_VSynchcount() : IntSetting(value => Node.Graphics.VerticalSync = value > 0);

    /// <summary>
    /// Within refers to the parameter by its hint, so the two texts must be changed together.
    /// </summary>
    [ConsoleCommand("ren_shadows", "Determine which type of shadows should be used. 0-Disable 1-Hard Only 2-All")]
    [Within("ShadowQuality", 0, 2)]
    public sealed class Ren_Shadowquality : Command
    {
        [CommandParameter("ShadowQuality")] public int value;

        public override ConsoleOutput Logic() => Keep(value);
    }

    [ConsoleCommand("ren_shadowresolution", "0-Low 1-Medium 2-High 3-Vey High")]
    [Within("resolution", 0, 3)]
    public sealed class Ren_Shadowresolution : Command
    {
        [CommandParameter("resolution")] public int value;

        public override ConsoleOutput Logic() => Keep(value);
    }

    [ConsoleCommand("ren_softParticles")]
    public sealed class Ren_Softparticles : BoolSetting;

    [ConsoleCommand("ren_staringbillb", "Face billboards towards the camera.")]
    public sealed class Ren_Staringbilb : BoolSetting;

    [ConsoleCommand("ren_rltrefprobes", "Enable realtime reflection probes.")]
    public sealed class Ren_Realtimereflectionprobes : BoolSetting;
}
