namespace QUIB.GameLogic;

/// <summary>
/// Notes the end of an entity that was loaded by name. The catalog keeps no copies, so there is nothing to hand back.
/// </summary>
public sealed class ReleaseAddresableOnDestroy : Component
{
    protected override void OnDestroy() => Log.Info($"Asset was destroyed, releasing {Entity.Name}");
}
