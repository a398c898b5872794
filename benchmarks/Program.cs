using Undervault.Benchmarks;

// The only argument is the game's own executable. Memory is the whole process's, so the walk comes first.
var data = Directory.CreateTempSubdirectory("undervault-bench-");
try
{
    foreach (var figure in Walk.Measure(data.CreateSubdirectory("walk").FullName))
        Console.WriteLine(figure);
    Console.WriteLine(StartUp.Measure(args[0], data.CreateSubdirectory("start").FullName));
}
finally
{
    data.Delete(recursive: true);
}
