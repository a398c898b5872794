namespace Undervault.Engine.Graphics;

/// <summary>
/// A room that can be seen into and out of only through its openings. From inside one, the renderer draws
/// no more of the others than the openings show. Overlay cameras still see everything.
/// </summary>
public sealed class Enclosure : Component
{
    /// <summary>Around all of its air, in its entity's own frame.</summary>
    public required Bounds Bounds { get; init; }

    /// <summary>A box in each doorway, reaching to where the next room begins.</summary>
    public required Bounds[] Openings { get; init; }
}
