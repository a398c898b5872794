/*
 * Start joins the sight to the gun and keeps its first rigid part and its reticle; each Update
 * then eases the gun, the field of view and the reticle towards aiming or the hip, as useScope
 * says.
 */
namespace Game.Classes;

/// <summary>For developers: fits a sight to a gun's model and aims through it, without a player.</summary>
public sealed class TestScope : Component, IUpdate
{
    private const float HipFieldOfView = 60, ReticleRate = 6;

    private Entity? scRend;
    private MeshRenderer? mat;
    private float bt;

    public required Entity weapoObject { get; init; }
    public required Entity scopeObject { get; init; }

    /// <summary>In degrees a second.</summary>
    public float fovSpeed { get; set; } = 60;

    public float moveSpeed { get; set; } = 30;

    /// <summary>The magnification.</summary>
    public float fovMult { get; set; } = 1.25f;

    public bool useScope { get; set; }

    public void Update()
    {
        if (scRend is null || Camera.Main is not { } camera)
            return;

        var way = useScope ? camera.Position - scRend.Position : -weapoObject.LocalPosition;
        // Covers a share of the remaining way: 30 * 0.01 is 30% in a frame of 0.01 seconds. The
        // clamp keeps long frames from overshooting.
        weapoObject.LocalPosition += way * Maths.Clamp01(moveSpeed * Time.Delta);
        // Aiming at 1.25 narrows 60 degrees to 48, which takes 0.2 seconds at 60 degrees a second.
        camera.FieldOfView =
            Maths.MoveTowards(camera.FieldOfView, HipFieldOfView / (useScope ? fovMult : 1), fovSpeed * Time.Delta);
        bt = Maths.MoveTowards(bt, useScope ? 1 : 0, ReticleRate * Time.Delta);
        mat?.Tint = Color.Grey(bt, bt);
    }

    protected override void Start()
    {
        // This uses up scopeObject, which must have at least one rigid part for parts[0].
        var parts = AttachmentModelAdapter.AdaptAttachment(weapoObject, scopeObject, out _);
        (scRend, mat) = (parts[0], AttachmentModelAdapter.ReticleOf(parts));
    }
}
