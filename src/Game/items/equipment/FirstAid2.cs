/*
 * Differs from FirstAid only in what it hands to MedicalKit, with twice the amount.
 */
namespace Game.Classes;

/// <summary>The large kit.</summary>
public sealed class FirstAid2() : MedicalKit("item_firstaid2", Look, amount: 80, "firstAid2")
{
    public static readonly HandItemLook Look = Held("firstaid2",
        offset: new(-0.0475f, 0.29925f, 0.038f), rotation: new(6.454948f, 93.22447f, 96.99503f), size: 7);
}
