namespace Undervault.Content.Bodies.Humans;

/// <summary>The body templates of the human classes.</summary>
public static class HumanBodies
{
    /// <summary>Each template, the scale that its class gives it, its side's layer, and what it wears.</summary>
    public static IReadOnlyList<(string Name, float ClassScale, int Layer, Action<Tailor> Outfit)> All { get; } =
    [
        ("CLASSD", 0.95f, Layers.Insurgents, Outfits.TestSubject),
        ("SCIENTIST", 0.033f, Layers.MTFs, Outfits.Researcher),
        ("GUARD", 0.033f, Layers.MTFs, Outfits.Guard),
        ("MTF", 0.033f, Layers.MTFs, Outfits.TaskForce),
        ("INSURGENT", 1.375f, Layers.Insurgents, Outfits.Insurgent),
        ("VORAZE", 1.5f, Layers.MTFs, Outfits.Administrator),
    ];

    public static Catalog AddHumanBodies(this Catalog catalog)
    {
        foreach (var (name, scale, layer, outfit) in All)
        {
            var mesh = HumanRig.Living.Model(name, m => outfit(new Tailor(m)));
            catalog.AddTemplate(name, () => Build(mesh, scale, layer));
        }

        return catalog;
    }

    /// <summary>
    /// A child for an item's root that undoes the offset, rotation and size it is attached with, and so puts the model in the
    /// fist. Model the item at its true size, with the middle of its grip at the origin, its top along +y and its muzzle along
    /// +z.
    /// </summary>
    public static Entity InFist(Entity model, Xyz offset, Xyz euler, Xyz size)
    {
        var undo = Quaternion.Inverse(Quaternion.FromEuler(euler));
        var upright = new Entity("Grip")
        {
            LocalPosition = undo * -offset.Vector, LocalRotation = undo,
            LocalScale = new(HumanRig.Size)
        };
        return new Entity("Fit") { LocalScale = Vector3.One / size }.With(upright.With(model));
    }

    private static Entity Build(Mesh mesh, float classScale, int layer)
    {
        var rig = HumanRig.Living;
        var body = rig.Body(mesh, classScale, layer, new Animator(HumanMoves.Layers), rig.Look()).WithSteps(FootstepSounds.Tile);

        // Items reckon with a hand that has the scale of the body's root.
        body.Descendant(rig.Right.Wrist.Name)!.Add(new Entity("rig:RightHand")
        {
            LocalPosition = HumanRig.Fist,
            LocalEuler = new(90, 0, 0),
            LocalScale = new(classScale / rig.Stature),
        }).Add(new Entity("ADDITIONALHANDOFFSET"));
        return body;
    }
}
