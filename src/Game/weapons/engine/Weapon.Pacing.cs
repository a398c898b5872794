namespace Game.Classes;

// On the server: shots come no faster than the holder's machine can fire them.
public sealed partial class Weapon
{
    private ShotPace? cycle;

    /// <summary>The names of the clips that the gun can play, whose lengths pace its pump and reloads.</summary>
    public IReadOnlyList<ClipSet> clipSets { get; set; } = [];

    /// <summary>The joint effect of the attachments that the server has on record. The built-in ones change nothing.</summary>
    public Modifiers RecordedFactors
    {
        get
        {
            var product = Modifiers.None;
            foreach (var name in item.serverAttachments)
                product *= Offered(name)?.Effect ?? Modifiers.None;
            return product;
        }
    }

    private ShotPace Cycle => cycle ??= ShotPace.Of(this, Node.Assets.Catalog);

    private Pace Shots => Holder.Referee.PaceOf(this);

    /// <summary>On the server: a shot that was reported now. False if it came sooner than the gun can fire.</summary>
    /// <param name="roundsLeft">Those left in the magazine after it.</param>
    public bool PaceShot(int roundsLeft) => Cycle.Shoot(Shots, RecordedFactors, pumps: IsShotgun && roundsLeft > 0);

    public void PaceReload() => Cycle.Reload(Shots, RecordedFactors);

    public void PaceLoad() => Cycle.Load(Shots, RecordedFactors);
}
