using System.Runtime.CompilerServices;

namespace QUIB.GameLogic;

// How fast he acts: each thing that he can do only so often keeps its own pace, for as long as the thing lasts.
public sealed partial class Referee
{
    private readonly ConditionalWeakTable<object, Pace> paces = [];

    /// <summary>The pace of his uses of that: a gun, a kit, a grenade, his blows, the beam's aim, a creature's power.</summary>
    public Pace PaceOf(object thing) => paces.GetOrAdd(thing, _ => new Pace());
}
