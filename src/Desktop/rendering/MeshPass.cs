using System.Runtime.InteropServices;

namespace Undervault.Desktop.Rendering;

/// <summary>
/// Finds the meshes that a view shows and draws them: solid parts from near to far, blended parts from far to near.
/// </summary>
/// <remarks>
/// Solid parts go by how far their far side reaches, not their near one: a room that holds the eye is then drawn after what
/// stands in it, and a software renderer's depth test turns away its hidden walls and floor before they are painted. What
/// stands recessed in a wall comes after all the rest, so that the wall hides it first.
/// </remarks>
internal sealed unsafe class MeshPass(GL gl, GpuAssets assets, SurfaceShader shader)
{
    private const int MostRuns = 128;

    // The driver shades vertices and sorts triangles on this thread, and its painters start only on what they are handed.
    private const int TrianglesPerHandOver = 6000;

    private readonly List<MeshRenderer> awaited = [];
    private readonly List<Shown> shown = [], solid = [];
    private readonly List<Vector4> poses = [];
    private readonly Sightlines sightlines = new();
    private View view;

    /// <summary>A frame waits for whatever is nearer than this to be built. What is farther appears when it is ready.</summary>
    public float WaitWithin { get; set; } = 30;

    public (int DrawCalls, int Triangles) Drawn { get; set; }

    public void Gather(Scene scene, in View from)
    {
        view = from;
        sightlines.Trace(scene, view);
        shown.Clear();
        poses.Clear();
        foreach (var renderer in scene.All<MeshRenderer>())
        {
            if (view.Shows(renderer))
                Consider(renderer);
        }

        // Everything missing was started above, so the waits overlap.
        foreach (var renderer in awaited)
        {
            if (assets.Meshes.Get(renderer.Mesh, Urgency.Now) is { } mesh)
                Add(renderer, mesh);
        }

        awaited.Clear();
        shown.Sort(static (a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.FirstRow - b.FirstRow);
        solid.Clear();
        solid.AddRange(shown);
        solid.Sort(static (a, b) => a.Renderer.Recessed != b.Renderer.Recessed
            ? a.Renderer.Recessed.CompareTo(b.Renderer.Recessed)
            : a.Reach != b.Reach ? a.Reach.CompareTo(b.Reach) : a.FirstRow - b.FirstRow);
    }

    public void DrawSolid()
    {
        var handedOver = Drawn.Triangles;

        // What is handed over waits in the driver's memory, sorted into the screen's tiles, until it is painted: 1-3 MB a
        // hand-over. A thread that ran ahead of the painters would hold a whole frame's worth, 8-14 MB, for as long as they
        // lag, so this one waits for the hand-over before the last.
        var lastHandedOver = nint.Zero;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(solid))
        {
            Draw(item, blended: false);
            if (Drawn.Triangles - handedOver < TrianglesPerHandOver)
                continue;

            // The painters get on with the near rooms while this thread goes on to the far ones, one hand-over ahead at most.
            gl.Flush();
            handedOver = Drawn.Triangles;
            var handOver = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
            if (lastHandedOver != 0)
                WaitFor(lastHandedOver);
            lastHandedOver = handOver;
        }

        if (lastHandedOver != 0)
            gl.DeleteSync(lastHandedOver);
    }

    public void DrawBlended()
    {
        for (var i = shown.Count - 1; i >= 0; i--)
            Draw(shown[i], blended: true);
    }

    /// <summary>Whether anything gathered has a part that blends.</summary>
    public bool Blends()
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(shown))
        {
            for (var i = 0; i < item.Mesh.Parts.Length; i++)
            {
                if (SurfaceShader.Blends(GpuAssets.MaterialOf(item.Renderer, item.Mesh, i), item.Subject.Tint))
                    return true;
            }
        }

        return false;
    }

    /// <summary>Fills whatever the solid parts have left uncovered.</summary>
    public void DrawSky(Sky sky)
    {
        if (assets.Meshes.Get(sky.Mesh, Urgency.Now) is not { } mesh)
            return;

        var radius = Vector3.Max(Vector3.Abs(mesh.Bounds.Min), Vector3.Abs(mesh.Bounds.Max)).Length();
        var toEye = Matrix4x4.CreateFromQuaternion(sky.Entity.Rotation) * Matrix4x4.CreateScale(view.Camera.Far * 0.9f / radius);
        var rows = Matrix4x4.Transpose(toEye);
        var subject = new Subject(Bounds.Empty, Color.White, Vector3.One, Brightness: 1, sky.Mesh.Baked);
        gl.DepthRange(1, 1);
        shader.Fogs = false;
        mesh.Geometry.Bind();
        foreach (var part in mesh.Parts)
            Draw(mesh, part, part.Material, subject, [rows.X, rows.Y, rows.Z], toEye, Aperture.Whole);
        shader.Fogs = true;
        gl.DepthRange(0, 1);
    }

    private static float DistanceTo(Bounds bounds) => bounds.ClosestPoint(Vector3.Zero).Length();

    /// <summary>The part of the picture that a renderer is confined to; shut if it cannot be seen.</summary>
    private Aperture ApertureOnto(MeshRenderer renderer, in Bounds bounds) =>
        view.Frustum.Touches(bounds) && sightlines.Onto(renderer.Entity, bounds) is { IsShut: false } aperture
        && new Frustum(view.ToClip, aperture).Touches(bounds) ? aperture : Aperture.Shut;

    private void Consider(MeshRenderer renderer)
    {
        var expected = view.FromEye(GpuAssets.ExpectedBounds(renderer));
        var distance = DistanceTo(expected);
        if (distance > view.Camera.Far * 2)
            return;
        if (renderer is { IsShadow: true, Node.Graphics: var settings }
            && (settings.Shadows == ShadowKind.None || renderer.Position.DistanceTo(view.Eye) > settings.ShadowDistance))
            return;

        var inView = !ApertureOnto(renderer, expected).IsShut;
        if (!inView && renderer is { Mesh.Bounds: not null, Joints: null })
            return;

        var waits = inView && distance < WaitWithin;
        if (assets.Meshes.Get(renderer.Mesh, waits ? Urgency.Hurry : Urgency.Soon) is { } mesh)
        {
            // Until its stand-in is built, the fine mesh wears the stand-in's pictures.
            var afar = GpuAssets.StandsIn(renderer, view.Camera, distance);
            Add(renderer, (afar ? assets.Meshes.Get(renderer.Mesh.Distant!, Urgency.Soon) : null) ?? mesh, afar);
        }
        else if (waits || WaitWithin == float.PositiveInfinity)
            awaited.Add(renderer);
    }

    private void Add(MeshRenderer renderer, GpuMesh mesh, bool afar = false)
    {
        var firstRow = poses.Count;
        var (toEye, bounds) = Pose(renderer, mesh);
        var (distance, aperture) = (DistanceTo(bounds), ApertureOnto(renderer, bounds));
        var waits = distance < WaitWithin;
        if (aperture.IsShut)
            return;

        // Each set of pictures stands in for the other while it is painted: the small ones when a scope brings a far thing near,
        // the full ones when a near thing has just gone far.
        var ready = assets.HasTextures(renderer, mesh, waits ? Urgency.Hurry : Urgency.Soon, afar);
        if (!ready && !waits && renderer.Mesh.Distant is not null)
        {
            afar = !afar;
            ready = assets.HasTextures(renderer, mesh, Urgency.Soon, afar);
        }
        if (!(ready || waits))
            return;

        // What the player holds may poke through a wall; it keeps the light of where the player stands.
        var place = view.Camera.Overlay && distance < 1 ? Vector3.Zero : bounds.Center;
        var lighting = shader.Lighting;
        var (light, brightness) = renderer.Mesh.Baked ? (Vector3.Zero, lighting.BrightnessAt(place)) : lighting.At(place);
        var subject =
            new Subject(bounds, renderer.Tint, light, brightness, renderer.Mesh.Baked, toEye.GetDeterminant() < 0, afar);
        shown.Add(new Shown(renderer, mesh, subject, toEye, aperture, distance, firstRow, poses.Count - firstRow));
    }

    private (Matrix4x4 ToEye, Bounds Bounds) Pose(MeshRenderer renderer, GpuMesh mesh)
    {
        if (renderer.Joints is not { Count: > 0 } joints)
        {
            var whole = AddPose(view.FromEye(renderer.Entity.LocalToWorld));
            return (whole, mesh.Bounds.Transformed(whole));
        }

        var (toEye, bounds) = (Matrix4x4.Identity, Bounds.Empty);
        for (var i = 0; i < Math.Min(Math.Min(joints.Count, mesh.JointBounds.Length), SurfaceShader.MostJoints); i++)
        {
            toEye = AddPose(joints[i].MeshToJoint * view.FromEye(joints[i].Entity.LocalToWorld));
            if (mesh.JointBounds[i] != Bounds.Empty)
                bounds = bounds.Including(mesh.JointBounds[i].Transformed(toEye));
        }

        return (toEye, bounds);
    }

    private Matrix4x4 AddPose(in Matrix4x4 toEye)
    {
        var rows = Matrix4x4.Transpose(toEye);
        poses.AddRange(rows.X, rows.Y, rows.Z);
        return toEye;
    }

    private void WaitFor(nint handOver)
    {
        gl.ClientWaitSync(handOver, SyncObjectMask.Bit, ulong.MaxValue);
        gl.DeleteSync(handOver);
    }

    private void Draw(in Shown item, bool blended)
    {
        var pose = CollectionsMarshal.AsSpan(poses).Slice(item.FirstRow, item.Rows);
        for (var i = 0; i < item.Mesh.Parts.Length; i++)
        {
            var material = GpuAssets.MaterialOf(item.Renderer, item.Mesh, i);
            if (SurfaceShader.Blends(material, item.Subject.Tint) != blended)
                continue;
            item.Mesh.Geometry.Bind();
            Draw(item.Mesh, item.Mesh.Parts[i], material, item.Subject, pose, item.ToEye, item.Aperture);
        }
    }

    private void Draw(GpuMesh mesh, ClusteredPart part, Material material, in Subject subject, ReadOnlySpan<Vector4> pose,
        in Matrix4x4 toEye, Aperture aperture)
    {
        var starts = stackalloc nint[MostRuns];
        var counts = stackalloc uint[MostRuns];
        var (runs, end, indices) = (0, -1, 0);
        var culls = part.Clusters.Length > 1 & Matrix4x4.Invert(toEye, out var toMesh);
        var frustum = culls ? new Frustum(toEye * view.ToClip, aperture) : default;
        foreach (ref readonly var cluster in part.Clusters.AsSpan())
        {
            if (culls && ((!material.TwoSided && Vector4.Dot(cluster.Facing, toMesh.W) < 0) || !frustum.Touches(cluster.Bounds)))
                continue;
            if (cluster.First != end)
                (starts[runs], counts[runs++]) = (cluster.First * mesh.IndexSize, 0);
            counts[runs - 1] += (uint)cluster.Count;
            (end, indices) = (cluster.First + cluster.Count, indices + cluster.Count);
        }

        if (runs == 0 || !shader.Prepare(material, subject, pose))
            return;

        var (min, max) = ((aperture.Min + Vector2.One) / 2 * view.Size, (aperture.Max + Vector2.One) / 2 * view.Size);
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X + 2), (uint)(max.Y - min.Y + 2));
        gl.Switch(EnableCap.ScissorTest, aperture != Aperture.Whole);
        gl.MultiDrawElements(PrimitiveType.Triangles, counts, mesh.IndexType, (void**)starts, (uint)runs);
        gl.Disable(EnableCap.ScissorTest);
        Drawn = (Drawn.DrawCalls + 1, Drawn.Triangles + indices / 3);
    }

    private readonly record struct Shown(
        MeshRenderer Renderer, GpuMesh Mesh, Subject Subject, Matrix4x4 ToEye, Aperture Aperture,
            float Distance, int FirstRow, int Rows)
    {
        /// <summary>About as far as the far side of its bounds.</summary>
        public float Reach => Distance + Subject.Bounds.Size.Length() / 2;
    }
}
