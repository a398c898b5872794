/*
 * Tests the developer console from the typed line to its effect on the engine: parsing and error
 * texts, the input field with history and predictions, log capture, the window itself, and the
 * network test scene. The constructor opens the menu and then the console, so every test starts
 * with the window showing. Run submits a line directly and returns its answer, whereas Enter,
 * Typed, PressTyping and Stroked go through the field and the keyboard.
 */
using System.Globalization;
using Undervault.Content.Scenes;

namespace Undervault.Game.Tests;

public sealed class ConsoleTests : OneNodeTests
{
    public ConsoleTests()
    {
        lab.OpenMenu(node);
        node.Stroke(Key.BackQuote);
    }

    private DeveloperConsole Console => node.Static<DeveloperConsole>();

    [Fact]
    public void LinesGetTheirExactAnswers()
    {
        node.Scene.Add(new Entity("Wall"));
        node.Scene.Add(new Entity("Ball").With(new RigidBody()));
        // Fixes the console's culture so that the first row and the number formats do not depend
        // on the machine.
        node.Do(() => Console.Culture = CultureInfo.InvariantCulture);
        const string Far = "from -100000 to 100000";
        (string Line, string Answer)[] table =
        [
            ("culture", "Culture is invariant (of no language or country)"),
            ("HELP", "There is no command such as 'HELP'"),
            ("   ", "There is no command such as ''"),
            ("echo", "No invoke definiton for command 'echo' takes 0 parameters."),
            ("echo ()", "No invoke definiton for command 'echo' takes 0 parameters."),
            ("echo a(b  c)", "ab  c"),
            ("echo hello world", "hello"),
            ("move Wall", "Parameter [position] is not given."),
            ("move Nothing 1,2", "Parameter [transform] is given wrong. It takes the name of an object in the scene."),
            ("move Wall 3e38,0,0",
                $"Parameter [position] is given wrong. It takes two or three numbers {Far}, with commas between."),
            ("move Wall (1, 2.5)", "Wall moved to (1.00, 2.50, 0.00)"),
            ("fps_max  60", "Parameter [maxFPS] is given wrong. It takes a whole number from 0 to 1000."),
            ("fps_max -1", "Parameter [maxFPS] is given wrong. It takes a whole number from 0 to 1000."),
            ("fps_max 30", "Frame rate limited to 30 frames per second"),
            ("fog_color (1,0)", $"Parameter [r,g,b] is given wrong. It takes three or four numbers {Far}, with commas between."),
            ("time_scale NaN", "Parameter [float] is given wrong. It takes a number from 0 to 100."),
            ("phys_gravity 0,-3e38,0",
                "Parameter [Vector3] is given wrong. It takes two or three numbers from -1000 to 1000, with commas between."),
            ("rb_addforce Ball 3e38,0,0",
                $"Parameter [Vector3] is given wrong. It takes two or three numbers {Far}, with commas between."),
            ("rb_mass Wall 5", "Wall doesn't have a Undervault.Engine.Physics.Bodies.RigidBody"
                + "|Parameter [Rigidbody] is given wrong. It takes the name of an object in the scene with a RigidBody."),
            ("loadlevel 99", "Parameter [level] is given wrong. It takes an id from 0 to 2 or the name of a level: "
                + "CellGrid, Init, MainGame, MainMenuTest, NetworkTest, OldMainMenu."),
            ("culture xx-ZZ", "Parameter [CultureInfo] is given wrong. It takes the name of a culture, such as en-US."),
            ("fov 75", ""),
            ("ren_wireframe false", ""),
            ("ren_wireframe true", "Wireframe mode enabled"),
            ("help nothing", "'nothing' is not supported by help utility."),
            ("help fps_max", $"-fps_max [maxFPS] {new string(' ', 22)}Limit the frame rate. Set 0 for unlimited.\n"),
            ("culture de-DE", "Culture is now de-DE"),
            ("culture", "Culture is de-DE"),
            ("path", node.Data.Root),
            ("export", $"Log file created at '{node.Data.PathOf("Logs/Console-2030-9-26.txt")}'"),
            ("quit", "Have a very safe and productive day."),
        ];

        // The rows run in order on one console, and some rest on earlier ones: "culture" answers
        // de-DE only after the row that sets it.
        Assert.Equal(table, table.Select(row => (row.Line, Run(row.Line))));
        Assert.StartsWith("Reply from 127.0.0.1: bytes=", Run("ping 127.0.0.1"));
        Assert.Contains("} echo hello world\nhello\n", node.Data.ReadText("Logs/Console-2030-9-26.txt"));
        // Each listed command starts a new line with " -", so the number of pieces less one is the
        // number of commands: 47.
        Assert.Equal(47, Run("help").Split("\n -").Length - 1);
        // The console now uses de-DE, which writes 0,5. The test's own thread must not have been
        // changed with it.
        Assert.Equal("0.5", $"{0.5}");
    }

    [Fact]
    public void CommandsTurnTheRealEngine()
    {
        foreach (var line in (string[])["fps_max 30", "fov 75", "time_scale 0.5", "fog_color (1,0,0)",
            "phys_gravity (0, 2, 0)", "ren_decrease"])
            Run(line);
        Run("time_fixeddeltatime 0.01");
        Run("sphere");
        Run("move Sphere (0,50,0)");
        lab.Run(2);

        // At time scale 0.5, two seconds of running are one second for the physics, and an upward
        // gravity of 2 then gives a speed of 2.
        Assert.Equal(2, node.Scene.Named("Sphere")!.Require<RigidBody>().Velocity.Y, 0.1f);
        Assert.Equal((30, Color.Red, 1), (node.Graphics.FrameCap, node.Graphics.FogColor, node.Graphics.TextureReduction));
        Assert.Equal(75, node.Do(() => Camera.Main!.FieldOfView));
    }

    [Fact]
    public void TheConsoleOutlivesEveryLoadAndLeavingTheGameClosesTheNetwork()
    {
        var first = Console;
        Run("loadlevel MainGame");
        lab.RunUntil(() => node.Network.IsHost);
        // The game has started, but the console is still open and needs the pointer free.
        Assert.False(node.Input.PointerCaptured);

        Run("loadlevel 0");
        lab.Run(0.1f);
        Assert.False(node.Network.IsRunning);

        // This sweep clears objects kept across loads. The console must survive it as the same
        // object, and the loads must not have added a second one.
        node.Do(() => PluginLoader.instance.SweepKeptObjects());
        lab.Run(0.1f);
        Assert.Same(first, Assert.Single(node.Scene.All<DeveloperConsole>()));
    }

    [Fact]
    public void TheFieldOpensOnItsLineSelectedSoThatTypingReplacesIt()
    {
        Assert.Equal("fov 90", Typed("fov 90"));

        // The window sends the console's own key as typed text too.
        PressTyping(Key.BackQuote, "`");
        // The first press hides the window and the second shows it again. The character that comes
        // with each press must not end up in the field.
        Assert.False(Console.window.IsActive);
        PressTyping(Key.BackQuote, "`");
        Assert.Equal("fov 90", Console.input.Text);
        // The old line is selected on opening, so typing replaces it; otherwise the field would
        // read "fov 90echo a".
        Assert.Equal("echo a", Typed("echo a"));

        node.Stroke(Key.Enter);
        Assert.Equal(["} echo a", "a"], Console.ConsoleOutputs[^2..].Select(record => record.output));
    }

    [Fact]
    public void OnlyATouchScreenKeepsAButtonToShowTheHiddenWindowAgain()
    {
        // Hides the window that the constructor opened. No opener may appear until a finger has
        // touched the screen.
        node.Stroke(Key.BackQuote);
        lab.Step(2);
        Assert.False(Console.opener.IsActive);

        new Finger(lab, node, 0.5f, 0.5f).Lift();
        Assert.True(Console.opener.IsActive);
        new Finger(lab, node, "ConsoleOpener").Lift();
        Assert.True(Console.window.IsActive);
    }

    [Fact]
    public void ACommandThatFailsIsShownAndStaysInTheField()
    {
        foreach (var camera in node.Scene.All<Camera>())
            camera.Entity.Destroy();
        // The destroyed cameras must be gone before the command looks for one.
        lab.Step();
        lab.Log.Expect("There is no camera");
        Enter("fov 75");
        // The failed line stays in the field so that it can be corrected and sent again.
        Assert.Equal((OutputType.Error, "fov 75"), (Console.ConsoleOutputs[^1].outputType, Console.input.Text));
    }

    [Fact]
    public void TypingIsHelpedByHistoryPredictionsAndHints()
    {
        Array.ForEach(["echo a", "echo b"], Enter);
        // Up goes from the newest line to the oldest and then wraps round to the newest.
        Assert.Equal(["echo b", "echo a", "echo b"], Enumerable.Range(0, 3).Select(_ => Stroked(Key.Up)));

        // Predictions ignore case, although command names themselves do not: "HELP" is unknown.
        node.Fill("ConsoleInputField", "REN_");
        for (var press = 0; press < 7; press++)
            Stroked(Key.Down);
        // Seven presses have scrolled the list, so its first entries are no longer shown.
        Assert.False(node.Shows("ren_decrease"));
        Assert.Equal("ren_shadowresolution", Stroked(Key.Enter));
        Assert.True(node.Shows(" [resolution]"));
        // Enter only took over the marked prediction. Nothing was run, so the last output is still
        // that of "echo b".
        Assert.Equal("b", Console.ConsoleOutputs[^1].output);
    }

    [Fact]
    public void TheLogIsCapturedWithoutRepeatsFilteredAndTrimmedEvenWhileHidden()
    {
        node.Log.Warning("twice");
        node.Log.Warning("twice");
        Assert.Single(Console.ConsoleOutputs, record => record.output == "twice");
        node.Click("Warning");
        node.Log.Warning("unseen");
        // The filter removes the warning already recorded and also keeps out the one logged after
        // the click.
        Assert.DoesNotContain(Console.ConsoleOutputs, record => record.outputType == OutputType.Warning);

        node.Click("-");
        for (var line = 0; line < 500; line++)
            node.Log.Info($"{line}");
        Assert.Equal(Enumerable.Range(399, 101)
            .Select(line => $"{line}"), Console.ConsoleOutputs.Select(record => record.output));
    }

    [Fact]
    public void OfTwoFormsWithTheSameKindsTheLaterStaysAndAReleaseHasNoWireframe()
    {
        // The order decides: the test assembly comes first, so Rival is registered before the
        // game's own fps_max and has to yield to it.
        var found = Utility.GetTypesWithCommandAttribute([typeof(ConsoleTests).Assembly, typeof(Commands).Assembly]);
        var commands = node.Do(() => new Commands(found, developmentBuild: false));

        Assert.IsType<Commands.Fps_max>(Assert.Single(commands.FormsOf("fps_max")));
        // One fewer than the 47 that help lists, because a release build leaves a command out.
        Assert.Equal(46, commands.GetCommandsSingle().Count);
        Assert.Equal("Conflict between two invoke definitions of command'fps_max'. Command will be ignored.",
            Console.ConsoleOutputs[^1].output);
    }

    [Fact]
    public void TheNetworkTestScenePassesNumbersAndMovesItsCube()
    {
        var client = lab.AddNode();
        Run("loadlevel NetworkTest");
        // Hides the console so that the scene's own buttons can be clicked.
        node.Stroke(Key.BackQuote);
        client.Scene.Load(NetworkTestScene.Name);
        lab.Step(2);
        node.Click("Start Server");
        client.Click("Connect");
        lab.RunUntil(() => client.Network.IsConnected);
        var (server, guest) = (node.Scene.First<ServerClientMessaging>()!, client.Scene.First<ServerClientMessaging>()!);

        node.Click("Send Random Number To All Clients");
        lab.RunUntil(() => guest.rec != "");
        // A number sent to the clients must reach only them; the server's field fills later, from
        // the client's own message.
        Assert.Equal("", server.rec);
        client.Click("Send Random Number To Server");
        lab.RunUntil(() => server.rec != "");

        lab.Hold(client, seconds: 1, Key.D);
        // One second of D moves the cube 3 units along X.
        Assert.Equal(3, client.Scene.Named("Cube")!.Position.X, 0.1f);
        Assert.Null(client.Scene.First<AutoLOD>());
    }

    private string Run(string line)
    {
        var before = Console.ConsoleOutputs.Count;
        node.Do(() => Console.SubmitInput(line));
        // The first new record is the echo of the line itself and is skipped. Further records are
        // joined with '|', and a command that prints nothing gives an empty string.
        return string.Join('|', Console.ConsoleOutputs.Skip(before + 1).Select(record => record.output));
    }

    private void Enter(string line)
    {
        node.Fill("ConsoleInputField", line);
        node.Stroke(Key.Enter);
    }

    private string Typed(string text)
    {
        node.Input.Type(text);
        node.Step(0.001f);
        return Console.input.Text;
    }

    private void PressTyping(Key key, string text)
    {
        node.Input.SetKey(key, true);
        // The key and its character arrive in the same step, as they do from a real window, so the
        // console has to tell them apart.
        node.Input.Type(text);
        node.Step(0.001f);
        node.Input.SetKey(key, false);
        node.Step(0.001f);
    }

    private string Stroked(Key key)
    {
        node.Stroke(key);
        return Console.input.Text;
    }

    /// <summary>
    /// Exists only to clash with the real fps_max: both take a single whole number, so the two
    /// forms cannot be told apart.
    /// </summary>
    [ConsoleCommand("fps_max")]
    public sealed class Rival : Command
    {
        [CommandParameter("limit")] public int limit;
    }
}
