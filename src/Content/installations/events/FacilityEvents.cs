namespace Undervault.Content.Installations.Events;

/// <summary>The managers of the facility's events, and the machinery through which players meet them.</summary>
public static class FacilityEvents
{
    public static Catalog AddFacilityEvents(this Catalog catalog) => catalog
        .AddTemplate(AlphaWarhead.Template, Warhead.Manager)
        .AddTemplate(LCZLockdown.Template, Decontamination.Manager)
        .AddTemplate(TabletBaseManager.Template, () =>
            new Entity("Generators").With(new NetworkObject(), new TabletBaseManager()))
        .AddFixture("WarheadLever", "warhead_lever", Warhead.Lever)
        .AddFixture("WarheadMonitor", "warhead_monitor", Warhead.Monitor)
        .AddFixture("LockdownMonitor", "lockdown_monitor", Decontamination.Monitor)
        .AddFixture("GeneratorStation", "generator", GeneratorStation.Build)
        .AddFixture("Helipad", "helipad", Helicopter.Build)
        .AddFixture("InsurgentRoad", "insurgent_arrival", InsurgentTruck.Build);

    /// <summary>Has a clip switch a part on while the keys are above a half.</summary>
    internal static Clip Shows(this Clip clip, string part, params Keyframe[] keys) =>
        clip.Drive(part, static (entity, on) => entity.Active = on > 0.5f, keys);

    /// <summary>Has a clip set the volume of a part's sound.</summary>
    internal static Clip Swells(this Clip clip, string part, params Keyframe[] keys) =>
        clip.Drive(part, static (entity, volume) => entity.Require<SoundSource>().Volume = volume, keys);

    /// <summary>
    /// A vehicle's bulk, for a clip to show only while it stands: a moving one would press players into the ground.
    /// </summary>
    internal static Entity Bulk(Vector3 size) =>
        new Entity(nameof(Bulk)) { Active = false }.With(new BoxCollider { Center = Vector3.UnitY * size.Y / 2, Size = size });

    /// <summary>Something to use, with nothing to see or bump into.</summary>
    internal static Entity Control(string name, Vector3 size, InteractableObject use) =>
        new Entity(name) { Layer = Layers.Items, Tag = "Interactable" }
            .With(use, new BoxCollider { Size = size, IsTrigger = true, CastOnly = true });
}
