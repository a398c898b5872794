namespace Undervault.Content.Items;

/// <summary>The items, and the object that carries one while it lies in the world.</summary>
public static class ItemContent
{
    public static Catalog AddItems(this Catalog catalog)
    {
        catalog.AddTemplate(ItemPickup.Template, Pickup);
        catalog.AddTablet();
        catalog.AddKeyCards().AddEquipment().AddMedicalKits().AddGrenades();
        return catalog;
    }

    /// <summary>Adds an item's world model, its first-person model and, if it is named, its icon.</summary>
    public static Catalog AddItem(this Catalog catalog, string? icon, ItemDesign design) =>
        catalog.AddItem(icon, design.Look, () => design);

    /// <param name="design">Asked for only when one of the models or the icon is first wanted.</param>
    public static Catalog AddItem(this Catalog catalog, string? icon, HandItemLook look, Func<ItemDesign> design)
    {
        if (icon is not null)
            catalog.Add(icon, () => design().Icon(icon));
        if (look.FloorModel is { } lying)
            catalog.AddTemplate(lying, () => design().WorldModel());
        return catalog
            .AddTemplate(look.Model, () => design().WorldModel())
            .AddTemplate(GameManager.ViewModelFolder + look.ViewModel, () => design().ViewModel());
    }

    private static Entity Pickup() => new Entity("Pickup") { Tag = "Pickup", Layer = Layers.Items }.With(
        new ItemPickup(),
        new RPCallsHandler(),
        new NetworkPose(),
        new BoxCollider { Size = new(0.1f) },
        new RigidBody { Mass = 10, Inertia = Vector3.One, Drag = 0.5f, AngularDrag = 5, Friction = 0.9f });
}
