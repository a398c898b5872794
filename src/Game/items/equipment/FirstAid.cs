/*
 * Sets up a MedicalKit with an amount of 40 and its own model; the behaviour is inherited.
 */
namespace Game.Classes;

/// <summary>The small kit.</summary>
public sealed class FirstAid() : MedicalKit("item_firstaid", Look, amount: 40, "firstAid")
{
    public static readonly HandItemLook Look = Held("firstaid",
        offset: new(-0.0361f, 0.2014f, 0.02565f), rotation: new(82.90378f, 190.8916f, 188.2658f), size: 0.0125f);
}
