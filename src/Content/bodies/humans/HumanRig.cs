namespace Undervault.Content.Bodies.Humans;

/// <summary>The skeleton of every person, living or raised.</summary>
public sealed class HumanRig : Biped
{
    /// <summary>
    /// People are modelled 1.8 m tall and stand this much larger, which puts their eyes at the camera's height.
    /// </summary>
    public const float Size = 1.26f;

    private HumanRig(string neck) : base(new Physique(), neck: neck)
    {
        Stature = Size;
        Block(Hips, (0, 0.99f, 0), (0.33f, 0.28f, 0.23f));
        Block(Chest, (0, 1.33f, 0), (0.36f, 0.4f, 0.26f));
        Block(Head, (0, 1.675f, 0.01f), (0.19f, 0.29f, 0.23f), HeadHit, swing: 35);
        SolidLimbs(arm: 0.06f, leg: 0.09f);
        Eye(Head, (0, 1.69f, 0.135f));
    }

    public static HumanRig Living { get; } = new("Neckd");
    public static HumanRig Raised { get; } = new("Neck");

    /// <summary>The middle of the right fist, from the wrist of a hanging arm.</summary>
    public static Vector3 Fist => new(-0.022f, -0.085f, 0);

    /// <summary>Brings a fist to a place. Unturned, it is held as around a pistol's grip: thumb up, knuckles forward.</summary>
    public void Hold(Poser pose, BodySide side, Xyz at, Xyz euler, Xyz? elbow = null)
    {
        var hand = Quaternion.FromEuler(euler) * Quaternion.FromEuler(-90, 0, 0);
        pose.Reach(side.Wrist, at - hand * (Fist * new Vector3(side.Sign, 1, 1)), elbow ?? (side.Sign * 0.55f, -1, -0.3f))
            .Face(side.Wrist, hand);
    }
}
