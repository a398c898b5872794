namespace QUIB.UI;

/// <summary>A group of the tasks that a seated tablet lists; the prefix stands before each of them.</summary>
public sealed record VZR079Phase(string phaseName, string prefix, params string[] taskNames);
