namespace Undervault.Content;

/// <summary>A soft dark patch on the floor below a body, without which it would seem to float.</summary>
public sealed class ContactShadow : Component, ILateUpdate
{
    private const float Above = 0.5f;
    private const float Reach = 3;
    private const float Clearance = 0.025f;

    private static readonly Material Shade = Glows.Puff with { Name = "contact shadow", Color = Color.Grey(0, 0.55f),
        Unlit = true };

    private static readonly Mesh Patch = MeshBuilder.Recipe("contact shadow", m =>
        m.Use(Shade).At(default, () => m.Picture(default, 1, 1), pitch: -90));

    private float lastHeight = float.NaN;

    public static Entity Build(float width) =>
        new Entity("Shadow") { LocalScale = new(width) }.With(new MeshRenderer(Patch), new ContactShadow());

    public void LateUpdate()
    {
        // On level ground it just rides along.
        var feet = Entity.Parent!.Position;
        if (MathF.Abs(feet.Y - lastHeight) < 0.005f)
            return;

        lastHeight = feet.Y;
        var down = new Ray(feet + Vector3.UnitY * Above, -Vector3.UnitY);
        var floor = Physics.CastRay(down, Reach, LayerMask.Of(Layers.Default), triggers: false);
        Entity.Require<MeshRenderer>().Enabled = floor is not null;
        Entity.Position = (floor?.Point ?? feet) + Vector3.UnitY * Clearance;
    }

    protected override void Start()
    {
        // Neither a corpse nor a player's own body has hit boxes, and neither stands where its root is.
        if (Entity.Parent!.GetInTree<HitBox>() is null)
            Entity.Destroy();
        Entity.Layer = Entity.Parent.Layer;
    }
}
