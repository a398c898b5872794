namespace QUIB.GameLogic;

/// <summary>Every player class, by class id.</summary>
public sealed class ClassRegistry : TypeRegistry<ClassBase>
{
    public const string SpectatorId = "spectator";

    private readonly Dictionary<string, Type> byId = [];

    public ClassRegistry()
    {
        // Creatures
        Add<VZR049>("vzr049");
        Add<VZR049_2>("zombie");
        Add<VZR096>("vzr096");
        Add<VZR106>("vzr106");
        Add<VZR173>("vzr173");
        Add<VZR939>("vzr939");
        Add<VZR079>("vzr079");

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

    public void Add<T>(string classId) where T : ClassBase, new()
    {
        byId[classId] = typeof(T);
        Register(typeof(T));
    }

    /// <summary>A new class component that is on no entity yet, or null for an unknown id.</summary>
    public ClassBase? CreateById(string classId) => byId.TryGetValue(classId, out var type) ? Create(type.Name) : null;

    public string IdOf(ClassBase playerClass) => byId.First(entry => entry.Value == playerClass.GetType()).Key;
}
