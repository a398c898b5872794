namespace Game.Classes;

// On the server: shots come no faster than the holder's machine can fire them.
public sealed partial class Weapon
{
    private ShotPace? pace;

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

    private ShotPace Pace => pace ??= ShotPace.Of(this, Node.Assets.Catalog);

    /// <summary>On the server: a shot that was reported now. False if it came sooner than the gun can fire.</summary>
    /// <param name="roundsLeft">Those left in the magazine after it.</param>
    public bool PaceShot(int roundsLeft)
    {
        var (network, pumps) = (Node.Network, IsShotgun && roundsLeft > 0);
        return Pace.Shoot(Node.Time.Now, network.SentAfter, network.PacketNumber, RecordedFactors, pumps);
    }

    public void PaceReload() => Pace.Reload(Node.Network.SentAfter, RecordedFactors);

    public void PaceLoad() => Pace.Load(Node.Network.SentAfter, RecordedFactors);
}
