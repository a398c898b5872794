namespace Undervault.Content.Bodies.Hands;

/// <summary>
/// The bones of one first-person hand. The forearm hangs from the hand, so that an animator need only place the hand.
/// </summary>
public sealed record HandBones(int Sign, Bone Hand, Bone Forearm, Bone[][] Digits);

/// <summary>Both first-person hands, at rest flat and thumb up, each beside the handle that it would close around.</summary>
public sealed class HandRig : Rig
{
    private HandRig() => (Right, Left) = (Grow(1, FirstPersonHands.RightHand), Grow(-1, FirstPersonHands.LeftHand));

    public static Vector3 Wrist => new(0.032f, -0.006f, -0.085f);

    /// <summary>Each digit's root, length and thickness, from the thumb to the little finger.</summary>
    public static (Vector3 Root, float Length, float Radius)[] Digits { get; } =
    [
        (new(0.02f, 0.024f, -0.058f), 0.108f, 0.0125f), (new(0.031f, 0.031f, 0.014f), 0.094f, 0.0104f),
        (new(0.033f, 0.01f, 0.017f), 0.1f, 0.0106f), (new(0.032f, -0.011f, 0.013f), 0.094f, 0.0102f),
        (new(0.029f, -0.03f, 0.006f), 0.078f, 0.0092f),
    ];

    /// <summary>How far along a digit each of its joints lies.</summary>
    public static float[] Knuckles { get; } = [0, 0.45f, 0.75f];

    public static HandRig Instance { get; } = new();

    public HandBones Right { get; }
    public HandBones Left { get; }

    private HandBones Grow(int sign, string name)
    {
        var mirror = new Vector3(sign, 1, 1);
        var hand = Add(name, null, default);
        return new(sign, hand, Add(name + " Forearm", hand, Wrist * mirror), [.. Digits.Select((digit, number) =>
        {
            var parent = hand;
            return Knuckles.Select((along, joint) =>
                parent = Add($"{name} Finger{number}{joint}", parent,
                    digit.Root * mirror + Vector3.UnitZ * digit.Length * along)).ToArray();
        })]);
    }
}
