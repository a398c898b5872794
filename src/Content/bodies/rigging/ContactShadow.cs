/*
 * Keeps a flat, dark patch on the floor under its parent entity. Start removes it where the parent
 * has no hit boxes; LateUpdate picks a material by the graphics settings and, when the parent's
 * height changes, casts a ray down to place the patch. The materials and the mesh are static, so
 * all patches share them.
 */
namespace Undervault.Content.Bodies.Rigging;

/// <summary>A soft dark patch on the floor below a body, without which it would seem to float.</summary>
public sealed class ContactShadow : Component, ILateUpdate
{
    private const float Above = 0.5f;
    private const float Reach = 3;
    private const float Clearance = 0.025f;

    /// <summary>By <see cref="RenderSettings.ShadowResolution"/>.</summary>
    private static readonly Material[] Soft =
        Shades("soft", fadeFrom: 0, fadeTo: 1), Hard = Shades("hard", fadeFrom: 0.58f, fadeTo: 0.62f);

    private static readonly Mesh Patch = MeshBuilder.Recipe("contact shadow", m =>
        m.Use(Soft[0]).At(default, () => m.Picture(default, 1, 1), pitch: -90));

    /// <summary>
    /// NaN fails the comparison in LateUpdate, so the first one casts its ray.
    /// </summary>
    private float lastHeight = float.NaN;

    private MeshRenderer Renderer => field ??= Entity.Require<MeshRenderer>();

    /// <summary>
    /// The width is in the parent's units: Rig.Body passes Girth / classScale, which the root's
    /// scale undoes.
    /// </summary>
    public static Entity Build(float width) =>
        new Entity("Shadow") { LocalScale = new(width) }.With(new MeshRenderer(Patch) { IsShadow = true }, new ContactShadow());

    public void LateUpdate()
    {
        // Comes before the early return, so that a changed setting shows on level ground too.
        Renderer.Material = (Node.Graphics.Shadows == ShadowKind.Hard ? Hard : Soft)[Node.Graphics.ShadowResolution];

        // On level ground it just rides along.
        var feet = Entity.Parent!.Position;
        if (MathF.Abs(feet.Y - lastHeight) < 0.005f)
            return;

        lastHeight = feet.Y;
        // Starting 0.5 above the feet, the ray finds a floor down to 2.5 below them; past that the
        // patch is hidden.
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

    /// <summary>
    /// Returns four sizes, so an index must be 0 to 3. Alpha falls from 1 at fadeFrom to 0 at
    /// fadeTo, where 0 is the centre and 1 the middle of an edge.
    /// </summary>
    private static Material[] Shades(string kind, float fadeFrom, float fadeTo) =>
    [
        .. ((int[])[16, 32, 64, 128]).Select(size => Glows.Puff with
        {
            Name = $"{kind} shadow {size}",
            Color = Color.Grey(0, 0.5f),
            Unlit = true,
            Texture = Textures.Pattern($"{kind} shadow {size}", size, tiles: false, color: (u, v) =>
                Color.Grey(1, Maths.Smooth(Maths.InverseLerp(fadeTo, fadeFrom, 2 * new Vector2(u - 0.5f, v - 0.5f).Length())))),
        }),
    ];
}
