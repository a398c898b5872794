namespace Undervault.Desktop.Tests;

/// <summary>
/// The tests that run the real program take turns, while the tests that draw in this process go on beside them. Each real
/// window draws in software by the wall clock, and a few of them at once on a busy machine slow each other to a frame or two
/// a second, which leaves the game's own patience (a rejoin, a watchdog) too little of it.
/// </summary>
[CollectionDefinition(nameof(RealPrograms))]
public sealed class RealPrograms;
