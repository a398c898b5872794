using Undervault.Benchmarks;

// The first argument is the game's own executable; any others choose among walk, wayback, firefight, startup and menu.
// Memory is the whole process's, so the walk comes first. The walk starts this program again to play its other players.
if (args is [Company.Mode, var port])
{
    Company.Play(int.Parse(port));
    return;
}

var chosen = args.Length > 1 ? args[1..] : ["walk", "wayback", "firefight", "startup", "menu"];
if (chosen.Contains("walk"))
    Print(Walk.Measure());
if (chosen.Contains("wayback"))
    Print(WayBack.Measure());
if (chosen.Contains("firefight"))
    Print(Firefight.Measure());
if (chosen.Contains("startup"))
    Print(StartUp.Measure(args[0]));
if (chosen.Contains("menu"))
    Print(Menu.Measure(args[0]));

static void Print(IEnumerable<Figure> figures) => Console.WriteLine(string.Join('\n', figures));
