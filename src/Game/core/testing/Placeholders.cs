namespace QUIB.GameLogic;

// Components that a scene may carry, and that do nothing yet.

public sealed class VZR035 : Component;

public sealed class VZR457 : Component;

public sealed class VZR966 : Component;

public sealed class StatsWidget : Component;

/// <summary>The renderer chooses levels of detail by itself, so this only takes itself away.</summary>
public sealed class AutoLOD : Component
{
    protected override void OnEnable() => Destroy();
}
