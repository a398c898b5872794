namespace QUIB.GameLogic;

/// <summary>Every player class, by class id.</summary>
public sealed class ClassRegistry : TypeRegistry<ClassBase>
{
    public const string SpectatorId = "spectator";

    private readonly Dictionary<string, Type> byId = [];
    private readonly List<(string Id, bool Hunts)> roundCreatures = [];
    private readonly List<HumanProfile> humans = [];

    public ClassRegistry()
    {
        // Creatures, in the order that a round's draw starts from
        AddCreature<VZR173>(VZR173.Profile.Id);
        AddCreature<VZR106>(VZR106.Profile.Id);
        AddCreature<VZR049>(VZR049.Profile.Id);
        AddCreature<VZR096>(VZR096.Profile.Id);
        AddCreature<VZR939>(VZR939.Profile.Id);
        AddCreature<VZR079>(VZR079.Id, hunts: false);

        // The raised keep their own name for their blows, and go by this one.
        Add<VZR049_2>("zombie");

        // Humans, each on the side that his profile names
        AddHuman<Class_D>(Class_D.Profile);
        AddHuman<Scientist>(Scientist.Profile);
        AddHuman<Guard>(Guard.Profile);
        AddHuman<MTF_Cadet>(MTF_Cadet.Profile);
        AddHuman<MTF_Lieutenant>(MTF_Lieutenant.Profile);
        AddHuman<MTF_Commander>(MTF_Commander.Profile);
        AddHuman<Insurgent>(Insurgent.Profile);
        AddHuman<Voraze>(Voraze.Profile);

        // The dead
        Add<Spectator>(SpectatorId);
    }

    public static ClassRegistry Current => Node.Current.State<ClassRegistry>();

    public IReadOnlyDictionary<string, Type> ById => byId;

    /// <summary>The creatures that a round may start with. One that cannot hunt is only ever drawn beside another.</summary>
    public IReadOnlyList<(string Id, bool Hunts)> RoundCreatures => roundCreatures;

    public void Add<T>(string classId) where T : ClassBase, new()
    {
        byId[classId] = typeof(T);
        Register(typeof(T));
    }

    public void AddCreature<T>(string classId, bool hunts = true) where T : ClassBase, new()
    {
        Add<T>(classId);
        roundCreatures.Add((classId, hunts));
    }

    public void AddHuman<T>(HumanProfile profile) where T : HumanClass, new()
    {
        Add<T>(profile.Id);
        humans.Add(profile);
    }

    /// <summary>The class ids of the humans on that team.</summary>
    public IReadOnlyList<string> HumansOf(ClassBase.TEAMID team) =>
        [.. humans.Where(human => human.Team == team).Select(human => human.Id)];

    /// <summary>A new class component that is on no entity yet, or null for an unknown id.</summary>
    public ClassBase? CreateById(string classId) => byId.TryGetValue(classId, out var type) ? Create(type.Name) : null;

    public string IdOf(ClassBase playerClass) => byId.First(entry => entry.Value == playerClass.GetType()).Key;
}
