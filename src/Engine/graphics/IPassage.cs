namespace Undervault.Engine.Graphics;

/// <summary>
/// Carries whoever stands in it to another place at once, such as a lift whose two cabins stand in different zones. While the
/// camera is near it, what lies around the far end is built ahead, so that the first frame there need not wait for it.
/// </summary>
public interface IPassage
{
    Vector3 Position { get; }

    /// <summary>Where it leads, once that is known.</summary>
    Vector3? FarEnd { get; }
}
