namespace Undervault.Content.Bodies.Hands;

/// <summary>
/// Puts the hands into a view model. <c>view</c> is an entity at the eye that measures in metres. A hand's origin is the middle
/// of what it holds; unturned, its thumb is up and its knuckles point ahead. A hand that is never placed stays out of sight.
/// <code>
/// var hands = new FirstPersonHands(view).Right(gun, at: (0, -0.04f, 0), euler: (12, 0, 0), Grip.Trigger);
/// root.Add(hands.Skin());   // not for firearms, which fit the template "hands_new" or "hands_old" to the same bones
/// clip.Move(FirstPersonHands.LeftHand, …).Fingers(FirstPersonHands.LeftHand, (0, Grip.Cup), (0.2f, Grip.Open));
/// </code>
/// </summary>
public sealed class FirstPersonHands
{
    public const string RightHand = "R Hand", LeftHand = "L Hand";

    private readonly Entity[] bones;

    public FirstPersonHands(Entity view)
    {
        bones = Rig.Grow(view);
        foreach (var hand in (HandBones[])[Rig.Right, Rig.Left])
        {
            bones[hand.Hand].LocalPosition = new(hand.Sign * 0.3f, -0.7f, -0.1f);
            bones[hand.Forearm].Add(new ForearmAim(view) { Elbow = new(hand.Sign * 0.3f, -0.42f, -0.12f) });
        }
    }

    private static HandRig Rig => HandRig.Instance;

    /// <summary>Hangs the right hand on a part of the model; the elbow, if given, is a point of the view.</summary>
    public FirstPersonHands Right(Entity on, Xyz at, Xyz euler, Grip grip, Xyz? elbow = null) =>
        Place(Rig.Right, on, at, euler, grip, elbow);

    /// <inheritdoc cref="Right"/>
    public FirstPersonHands Left(Entity on, Xyz at, Xyz euler, Grip grip, Xyz? elbow = null) =>
        Place(Rig.Left, on, at, euler, grip, elbow);

    /// <summary>The entity "hands", which shows them.</summary>
    public Entity Skin() => new Entity("hands").With(Rig.Skin(HandMesh.Mesh, bones));

    internal static IEnumerable<(Bone Bone, Vector3 Turn)> Bend(HandBones hand, Grip grip) =>
        hand.Digits.SelectMany((digit, number) =>
        digit.Select((bone, joint) => (bone, grip.Turn(number, joint) * new Vector3(1, hand.Sign, hand.Sign))));

    private FirstPersonHands Place(HandBones hand, Entity on, Xyz at, Xyz euler, Grip grip, Xyz? elbow)
    {
        on.Add(bones[hand.Hand]).At(at).LocalEuler = euler;
        foreach (var (bone, turn) in Bend(hand, grip))
            bones[bone].LocalEuler = turn;
        if (elbow is { } point)
            bones[hand.Forearm].Require<ForearmAim>().Elbow = point;
        return this;
    }
}
