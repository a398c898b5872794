/*
 * Registers a zombie for each human body but one, then the other creatures and their sounds, in
 * the catalog that it is given and returns.
 */
namespace Undervault.Content.Bodies.Creatures;

/// <summary>The body templates and the sounds of the creatures.</summary>
public static class CreatureBodies
{
    public static Catalog AddCreatureBodies(this Catalog catalog)
    {
        foreach (var (name, scale, _, outfit) in HumanBodies.All.Where(human => human.Name != "VORAZE"))
        {
            // Dressed here, once, and captured by the delegate, so all zombies built from this
            // template share the mesh, whose name is the template's too.
            var mesh = Zombie.Dress(name + "_ZOMBIE", outfit);
            catalog.AddTemplate(mesh.Name, () => Zombie.Build(mesh, scale));
        }

        return catalog
            .AddTemplate("VZR049", Galvanic.Build)
            .AddTemplate("VZR096", Kiln.Build)
            .AddTemplate("VZR106", Threshold.Build)
            .AddTemplate("vzr173", Splinter.Build)
            .AddTemplate("VZR939", Listener.Build)
            .AddTemplate(PortalMark.Template, Portal.BuildMark)
            .AddCreatureSounds();
    }
}
