namespace Undervault.Desktop.Rendering.Resources;

/// <summary>
/// The uploaded meshes and textures. What is around the camera is built ahead, so that it is there when it comes into view.
/// </summary>
internal sealed class GpuAssets
{
    private const float BuildAheadBy = 25, FarthestSight = 150;

    // Standing this near a passage, the eye may be carried to its far end at any moment; what the first frames there show, and
    // what the way out of a closed cabin opens onto, lies within the arrival's reach of it.
    private const float NearPassage = 8, ArrivalReach = 40;

    // A passage that has just carried the eye leads back to what it left, which goes as usual rather than stand beside the
    // zone that arrives. A lift's cabin is ready again nine seconds after it arrives, and carries four after it is called, so
    // a ride back leaves at least three seconds to build, and one who walks out when its door opens is gone by then.
    private const float WayBackAfter = 10;

    // For a mesh that does not tell its bounds before it is built.
    private const float GuessedSize = 8;

    // A coarse stand-in is drawn at least nine metres away, where the first levels of its pictures are never sampled.
    private const int HalvingsAfar = 2;

    // All within reach is asked for at every look ahead, just before what is left unasked is let go, so whatever goes is far
    // behind, and is made again in the background long before it comes back. A zone's rooms and textures go within a second of
    // its being left, before the next zone's arrive together; widgets ask for their pictures only while they are shown.
    private static readonly TimeSpan FarBehindKept = TimeSpan.FromSeconds(1), WidgetPicturesKept = TimeSpan.FromSeconds(45);

    private readonly List<Vector3> arrivals = [];
    private (Vector3 From, float At) cameThrough = (default, float.NegativeInfinity);
    private Vector3 lastEye;
    private (int Reduction, bool Anisotropic) quality;

    public GpuAssets(GL gl)
    {
        Meshes = new(mesh => new MeshData(mesh), (_, data) =>
        {
            using (data)
                return new GpuMesh(gl, data);
        });
        Textures = new(TextureData.Paint, (key, painted) => key.ForWidgets
            ? new GpuTexture(gl, painted.Levels, painted.Texels, tiles: false)
            : new GpuTexture(gl, Reduced(painted.Levels, key.Afar ? HalvingsAfar : 0), painted.Texels, key.Texture?.Tiles ?? true,
                quality.Anisotropic));
    }

    public RecipeCache<Mesh, MeshData, GpuMesh> Meshes { get; }
    public RecipeCache<TextureKey, PaintedTexture, GpuTexture> Textures { get; }

    /// <summary>Where a mesh is taken to lie until it is built.</summary>
    public static Bounds ExpectedBounds(MeshRenderer renderer) => renderer.Mesh.Bounds?.Transformed(renderer.Entity.LocalToWorld)
        ?? Bounds.Around(renderer.Position, new Vector3(GuessedSize));

    public static Material MaterialOf(MeshRenderer renderer, GpuMesh mesh, int part) =>
        (part == 0 ? renderer.Material : null) ?? mesh.Parts[part].Material;

    /// <summary>
    /// Whether a renderer is far enough to be drawn as its coarse stand-in. A scope's narrow view brings things closer.
    /// </summary>
    public static bool StandsIn(MeshRenderer renderer, Camera camera, float distance) =>
        renderer.Mesh.Distant is not null && distance > StandInBeyond(camera);

    public GpuTexture? TextureOf(Material material, Urgency urgency, bool afar = false) =>
        Textures.Get(new(material.Texture, material.NormalMap, Afar: afar), urgency);

    /// <summary>Asks for all the textures of a mesh and tells whether they are there.</summary>
    public bool HasTextures(MeshRenderer renderer, GpuMesh mesh, Urgency urgency, bool afar = false)
    {
        var all = true;
        for (var part = 0; part < mesh.Parts.Length; part++)
            all &= TextureOf(MaterialOf(renderer, mesh, part), urgency, afar) is not null;
        return all;
    }

    private static float StandInBeyond(Camera camera) => 9 * 60 * camera.Node.Graphics.LodBias / camera.FieldOfView;

    // A normal map of its own is drawn only under a spot light, so it is kept while it is near but never painted ahead.
    private void AskForTextures(MeshRenderer? renderer, GpuMesh mesh, bool afar = false)
    {
        for (var part = 0; part < mesh.Parts.Length; part++)
        {
            var material = renderer is null ? mesh.Parts[part].Material : MaterialOf(renderer, mesh, part);
            TextureOf(material, Urgency.Soon, afar);
            if (material.NormalMap is { } map)
                Textures.Keep(new(map));
        }
    }

    /// <summary>Once a frame, before anything is asked for.</summary>
    public void Follow(RenderSettings settings)
    {
        Meshes.NextFrame();
        Textures.NextFrame();
        if (quality != (settings.TextureReduction, settings.Anisotropic))
            Textures.Clear();
        quality = (settings.TextureReduction, settings.Anisotropic);
    }

    /// <summary>
    /// Starts on what may soon be seen, culled or not, and lets go of what has long been far away. A sky is always near.
    /// </summary>
    public void LookAhead(Scene scene, Camera? camera)
    {
        foreach (var sky in scene.All<Sky>())
        {
            if (Meshes.Get(sky.Mesh, Urgency.Soon) is { } mesh)
                AskForTextures(null, mesh);
        }

        var (eye, reach) = (camera?.Position ?? Vector3.Zero, MathF.Min(camera?.Far ?? 0, FarthestSight) + BuildAheadBy);
        var fullWithin = camera is null ? 0 : StandInBeyond(camera) + BuildAheadBy;
        // Farther than anyone runs between two looks ahead. The ride is timed by the game's clock.
        var now = scene.Node.Time.UnscaledNow;
        if (eye.DistanceTo(lastEye) > BuildAheadBy)
            cameThrough = (lastEye, now);
        lastEye = eye;
        var justCame = now - cameThrough.At < WayBackAfter;
        arrivals.Clear();
        foreach (var passage in scene.All<IPassage>())
        {
            if (passage.Position.DistanceTo(eye) < NearPassage && passage.FarEnd is { } end
                && !(justCame && end.DistanceTo(cameThrough.From) < ArrivalReach))
                arrivals.Add(end);
        }

        foreach (var renderer in scene.All<MeshRenderer>())
        {
            var bounds = ExpectedBounds(renderer);
            var distance = bounds.ClosestPoint(eye).DistanceTo(eye);
            foreach (var end in arrivals)
            {
                if (bounds.ClosestPoint(end).DistanceTo(end) is var fromEnd && fromEnd < ArrivalReach)
                    distance = MathF.Min(distance, fromEnd);
            }

            if (distance >= reach)
                continue;

            // Beyond building reach of where its coarse stand-in takes over, a thing needs only that and its small pictures.
            var wanted = renderer.Mesh.Distant is { } coarse && distance >= fullWithin ? coarse : renderer.Mesh;
            if (Meshes.Get(wanted, Urgency.Soon) is { } mesh)
                AskForTextures(renderer, mesh, afar: wanted != renderer.Mesh);
        }

        // Sparks and beams show only now and then, and would otherwise be painted again on this thread when they next do.
        foreach (var emitter in scene.All<ParticleEmitter>())
        {
            if (emitter.Position.DistanceTo(eye) < reach)
                TextureOf(emitter.Style.Material, Urgency.Soon);
        }

        foreach (var beam in scene.All<Beam>())
        {
            if (beam.Position.DistanceTo(eye) < reach)
                TextureOf(beam.Material, Urgency.Soon);
        }

        Meshes.DropUnused(static _ => FarBehindKept);
        Textures.DropUnused(static key => key.ForWidgets ? WidgetPicturesKept : FarBehindKept);
    }

    // Never below 32 pixels, which is six levels.
    private List<Pixels> Reduced(List<Pixels> levels, int halvings) =>
        levels[Math.Clamp(quality.Reduction + halvings, 0, Math.Max(levels.Count - 6, 0))..];
}
