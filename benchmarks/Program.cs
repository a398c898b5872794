using Undervault.Benchmarks;

// The only argument is the game's own executable. Memory is the whole process's, so the walk comes first.
Print(Walk.Measure());
Print(Firefight.Measure());
Print(StartUp.Measure(args[0]));

static void Print(IEnumerable<Figure> figures) => Console.WriteLine(string.Join('\n', figures));
