namespace Game.Classes;

/// <summary>How a creature moves under its player.</summary>
/// <param name="OwnSteps">Its steps are sounded by the distance walked, because its body's animation sounds none.</param>
public sealed record CreatureGait(float Walk, float Run, float Jump, float StepInterval,
    bool HeadBob = false, bool OwnSteps = false);
