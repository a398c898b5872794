/*
 * Places a camera at every marker of kind Camera in the room designs. The entity has only a shared
 * mesh and the tag from VZR079.
 */
using static Undervault.Content.Interiors.Furnishings.Props;

namespace Undervault.Content.Installations;

/// <summary>The eyes of VZR-079. Each hangs from a bracket that is part of its room.</summary>
public static class SecurityCameras
{
    /// <summary>
    /// The ball is drawn before the tilted block, so it stays level while the housing and lens
    /// pitch together. The angle comes from VZR079, so changing it there tilts the drawn camera
    /// too.
    /// </summary>
    private static readonly Mesh Housing = MeshBuilder.Recipe("security camera", m => m
        .Use(Paint, Dark).Sphere((0, 0.09f, 0), 0.055f, 6)
        .At((0, -0.04f, 0.03f), pitch: VZR079.CameraTilt, draw: () => m
            .Use(Paint, 0xD0D2CC).Box(default, (0.19f, 0.17f, 0.44f), 0.025f).Box((0, 0.09f, 0.05f), (0.23f, 0.02f, 0.52f))
            .Tint(Dark).Box((0, -0.005f, 0.22f), (0.16f, 0.13f, 0.012f)).Cylinder((0, 0, 0.22f), (0, 0, 0.28f), 0.055f, 0.06f, 8)
            .Tint(0x28507C).Glow(0.5f).Cylinder((0, 0, 0.28f), (0, 0, 0.283f), 0.04f, sides: 8)
            .Tint(0xFF2818).Glow().Box((0.066f, -0.052f, 0.23f), (0.024f, 0.024f, 0.012f))));

    public static Catalog AddSecurityCameras(this Catalog catalog) => catalog.AddFixture(
        "SecurityCamera",
        marker => marker.Kind == MarkerKind.Camera,
        () => new Entity("SecurityCamera") { Tag = VZR079.CameraTag }.With(new MeshRenderer(Housing)));
}
