namespace QUIB.GameLogic;

/// <summary>Every item that can be carried or lie in the world, by type name.</summary>
public sealed class ItemRegistry : TypeRegistry<ItemBase>
{
    public ItemRegistry()
    {
        // Hand items
        Add<AmmoTablet>();
        Add<Cuffer>();
        Add<FirstAid>();
        Add<FirstAid2>();
        Add<FlashGrenade>();
        Add<FragGrenade>();
        Add<Flashlight>();
        Add<Radio>();

        // Keycards
        Add<KeyJanitor>();
        Add<KeyAssistant>();
        Add<KeyScientist>();
        Add<KeyEngineer>();
        Add<KeyZoneManager>();
        Add<KeyGuard>();
        Add<KeyRecruit>();
        Add<KeyFieldAgent>();
        Add<KeySeniorScientist>();
        Add<KeyContainmentSpecialist>();
        Add<KeyAnalyst>();
        Add<KeyMTFOperative>();
        Add<KeyMTFCommander>();
        Add<KeyBreakingCard>();
        Add<KeyFacilityManager>();
        Add<KeySeniorEngineer>();
        Add<KeyFacilityDirector>();
        Add<KeyMaster>();

        // Firearms
        foreach (var (gun, _) in FirearmProfile.Guns)
            Add(gun);
        Add<HeavyBeam>();

        // Prototypes, which only developers can spawn
        Add<ProtoRifle>();
        Add<ProtoMG>();
        Add<M1911>();
        Add<HeavyBeamPrototype>();
        Add<ProtoPistol>();
        Add<Skorpion>();
        Add<PulseGrenade>();
        Add<SmokeGrenade>();
    }

    private Dictionary<string, string>? typesById;

    public static ItemRegistry Current => Node.Current.State<ItemRegistry>();

    public void Add<T>() where T : ItemBase, new() => Add(typeof(T));

    public void Add(Type itemType)
    {
        Register(itemType);
        typesById = null;
    }

    /// <summary>The type that a name stands for: a type name itself, or the id that one of the items goes by.</summary>
    public string? TypeOf(string name)
    {
        if (Has(name))
            return name;

        typesById ??= Names.Select(type => (Create(type)!.ItemID, type)).Where(entry => entry.ItemID.Length > 0)
            .DistinctBy(entry => entry.ItemID).ToDictionary(entry => entry.ItemID, entry => entry.type);
        return typesById.GetValueOrDefault(name);
    }
}
