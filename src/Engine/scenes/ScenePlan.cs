namespace Undervault.Engine.Scenes;

/// <summary>Builds the root entities of a scene.</summary>
public sealed record ScenePlan(Func<IEnumerable<Entity>> Build);
