/*
 * Changes the frame cap, field of view, fog and wireframe drawing from the console and reports the
 * uploaded bytes. Fog, frame cap and bytes go through Node.Graphics; field of view and wireframe
 * go through the main camera and throw when there is none. The four fog commands write to the same
 * engine state, so their effects add up.
 */
namespace QUIB.Developer;

// Commands about the picture.
public sealed partial class Commands
{
    private static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("There is no camera to look through.");

    [ConsoleCommand("fps_max", "Limit the frame rate. Set 0 for unlimited.")]
    [Within("maxFPS", 0, 1000)]
    public sealed class Fps_max : Command
    {
        [CommandParameter("maxFPS")] public int maxFPS;

        public override ConsoleOutput Logic()
        {
            Node.Graphics.FrameCap = maxFPS;
            return Logged($"Frame rate limited to {maxFPS} frames per second");
        }
    }

    /// <summary>
    /// A perspective projection breaks down at 0 and at 180 degrees, hence 1 to 179. The lambda
    /// looks the camera up on each call, so it follows a change of main camera.
    /// </summary>
    [ConsoleCommand("fov", "Set field of view of the current camera.")]
    [Within("float", 1, 179)]
    public sealed class FieldOfView() : FloatSetting(value => MainCamera.FieldOfView = value);

    [ConsoleCommand("fog_color")]
    public sealed class Fog_Color : Command
    {
        [CommandParameter("r,g,b")] public Color Color;

        /// <summary>
        /// Choosing a colour also switches the fog on.
        /// </summary>
        public override ConsoleOutput Logic() => Quietly(() => (Node.Graphics.Fog, Node.Graphics.FogColor) = (true, Color));
    }

    [ConsoleCommand("fog_active")]
    public sealed class Fog_Active : Command
    {
        [CommandParameter("bool")] public bool fog;

        public override ConsoleOutput Logic() => Quietly(() => Node.Graphics.Fog = fog);
    }

    [ConsoleCommand("fog_start")]
    public sealed class Fog_Start : Command
    {
        [CommandParameter("float")] public float start;

        public override ConsoleOutput Logic() => Quietly(() => Node.Graphics.FogStart = start);
    }

    [ConsoleCommand("fog_end")]
    public sealed class Fog_End : Command
    {
        /// <summary>
        /// Holds the end distance despite its name.
        /// </summary>
        [CommandParameter("float")] public float start;

        public override ConsoleOutput Logic() => Quietly(() => Node.Graphics.FogEnd = start);
    }

    [ConsoleCommand("allocmem", "Print the amount of allocated memory for graphics driver.")]
    public sealed class Drawcalls : Command
    {
        public override ConsoleOutput Logic() => Logged($"{Node.Graphics.UploadedBytes} bytes", stamped: false);
    }

    [ConsoleCommand("ren_wireframe", "Enable wireframe mode.", onlyAllowedOnDeveloperVersion: true)]
    public sealed class Ren_wireframe : Command
    {
        [CommandParameter("bool")] public bool value;

        public override ConsoleOutput Logic()
        {
            // The widget is added only when switching on. Switching off without one leaves this
            // null, so the assignment below is skipped and the answer is empty; with one, its
            // OnDisable turns the lines off.
            var widget =
                MainCamera.Entity.Get<WireframeWidget>() ?? (value ? MainCamera.Entity.Add(new WireframeWidget()) : null);
            widget?.Enabled = value;
            return Logged(widget is null ? "" : value ? "Wireframe mode enabled" : "Wireframe mode disabled", stamped: false);
        }
    }
}
