namespace Undervault.Content.Guns.Clips;

/// <summary>The left hand at a point of the gun, in metres.</summary>
public readonly record struct HandPose(Vector3 At, Xyz Turn, Grip Grip)
{
    /// <summary>Palm under its left side, fingers round its right, thumb along its left: nothing stands above its top.</summary>
    public static HandPose UnderForeEnd(Vector3 at) => new(at + new Vector3(-0.002f, -0.009f, 0), (35, 66, 89),
        Grip.Cup with { Index = 0.56f, Fingers = 0.7f, Thumb = (-56, -27, -37), ThumbCurl = 0 });

    public static HandPose OnHandle(Vector3 at) => new(at, (-4, 14, 0), Grip.Handle);

    public static HandPose AroundFist(Vector3 at) => new(at, (18, 14, 0), Grip.Cup with { Thumb = (-34, -10, 0), ThumbCurl = 0 });

    public static HandPose OnMagazine(Vector3 at) => new(at, (-12, 16, 0), Grip.Cup);

    public static HandPose FromAbove(Vector3 at) =>
        new(at - Vector3.UnitY * 0.012f, (6, 50, -55), Grip.Cup with { Index = 0.8f, Fingers = 0.85f });

    public static HandPose Pinching(Vector3 at) => new(at, (-25, 25, 10), Grip.Pinch);

    public static HandPose Feeding(Vector3 at) => new(at, (-30, 25, 60), Grip.Pinch);

    public HandPose Opened => this with { Grip = Grip.Open };

    public static HandPose operator +(HandPose pose, Xyz shift) => pose with { At = pose.At + shift };
}
