namespace QUIB.GameLogic;

/// <summary>A part of a living body that weapons and creatures can hit.</summary>
public sealed class HitBox : Component
{
    /// <summary>Whose body it is; a hit on a part that names nobody is a hit on nothing.</summary>
    public PlayerController? controller;

    public float multiplier = 1;

    protected override void Start() => Entity.Layer = Layers.WeaponHitBox;
}
