namespace QUIB.GameLogic;

/// <summary>Every player class, by class id.</summary>
public sealed class ClassRegistry : TypeRegistry<ClassBase>
{
    public const string SpectatorId = "spectator";

    private readonly Dictionary<string, Type> byId = [];
    private readonly List<(string Id, bool Hunts)> roundCreatures = [];

    public ClassRegistry()
    {
        // Creatures, in the order that a round's draw starts from
        AddCreature<VZR173>("vzr173");
        AddCreature<VZR106>("vzr106");
        AddCreature<VZR049>("vzr049");
        AddCreature<VZR096>("vzr096");
        AddCreature<VZR939>("vzr939");
        AddCreature<VZR079>("vzr079", hunts: false);
        Add<VZR049_2>("zombie");

        // Humans
        Add<Class_D>("classD");
        Add<Scientist>("scientist");
        Add<Guard>("guard");
        Add<MTF_Cadet>("mtf-cadet");
        Add<MTF_Lieutenant>("mtf-lieutenant");
        Add<MTF_Commander>("mtf-commander");
        Add<Insurgent>("insurgent");
        Add<Voraze>("voraze");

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

    /// <summary>A new class component that is on no entity yet, or null for an unknown id.</summary>
    public ClassBase? CreateById(string classId) => byId.TryGetValue(classId, out var type) ? Create(type.Name) : null;

    public string IdOf(ClassBase playerClass) => byId.First(entry => entry.Value == playerClass.GetType()).Key;
}
