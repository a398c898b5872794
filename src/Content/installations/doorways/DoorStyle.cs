namespace Undervault.Content.Installations.Doorways;

/// <summary>What sets one kind of door apart. Its leaf is the right-hand one, from the middle of the doorway outward.</summary>
public sealed record DoorStyle(float Width, float Height, float Thickness, float Seconds, Mesh Leaf, Mesh? Frame)
{
    public required SoundClip[] Opening { get; init; }
    public required SoundClip[] Closing { get; init; }
    public bool IsGate { get; init; }

    public Clip[] Clips => field ??= MakeClips();

    private Clip[] MakeClips()
    {
        // A hand's breadth of each leaf stays in sight.
        var travel = Width / 2 - 0.08f;
        return
        [
            Both("open", Seconds, (clip, leaf, side) => clip.Move(leaf, (0.08f, 0), (Seconds, side * travel, 0, 0)))
                .Call<DoorScript>(Seconds, door => door.RecessLeaves(true)),
            Both("close", Seconds, (clip, leaf, side) => clip.Move(leaf, (0.08f, side * travel, 0, 0), (Seconds, 0))),
            Both("openedBreak", 0.3f, (clip, leaf, side) => clip
                .Move(leaf, (0, side * travel, 0, 0), (0.3f, side * (travel - 0.1f), 0, 0))
                .Turn(leaf, (0, 0), (0.3f, 4, 0, 5, Ease.Out))),
            Both("closedBreak", 0.55f, (clip, leaf, side) => clip
                .Move(leaf, (0, 0), (0.55f, side * 0.1f, Thickness / 2, side * 0.5f, Ease.Out))
                .Turn(leaf, (0, 0), (0.55f, 90, 12, 0, Ease.In))),
        ];
    }

    private static Clip Both(string name, float seconds, Func<Clip, string, int, Clip> move) =>
        move(move(new Clip(name, seconds), "Door01", 1), "Door02", -1);
}
