namespace QUIB.Map;

/// <summary>
/// Marks the colliders below it as the facility's own rock and concrete, which nothing moves: unlike a door, what such a wall
/// hides from a player now it hid a moment ago.
/// </summary>
public sealed class Masonry : Component;
