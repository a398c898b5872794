/*
 * Gathers the quads of one emitter or beam at a time in corners and bounds, then Flush draws them
 * with that one's material and empties both for the next. Positions are relative to the eye
 * throughout. Particles go first and may fade against a copy of the target's depth, made when the
 * first visible batch needs it. Beams follow without that fading.
 */
using System.Runtime.InteropServices;

namespace Undervault.Desktop.Rendering;

/// <summary>Draws particles and beams, as quads turned to the eye.</summary>
internal sealed class EffectPass(GL gl, SurfaceShader shader)
{
    private readonly Geometry<GpuVertex> geometry = GpuMesh.NewGeometry(gl);
    private readonly List<GpuVertex> corners = [];
    private Bounds bounds = Bounds.Empty;
    /// <summary>
    /// The target whose depth is still to be copied, or null once that is done or not wanted; the
    /// copy's own target is kept between calls.
    /// </summary>
    private RenderTarget? depthCopy, uncopied;

    /// <param name="softAgainst">The target being drawn into, if particles are to fade where they meet what is in it.</param>
    public void Draw(Scene scene, in View view, RenderTarget? softAgainst)
    {
        uncopied = softAgainst;
        foreach (var emitter in scene.All<ParticleEmitter>())
        {
            if (!view.Shows(emitter) || emitter.Position.DistanceTo(view.Eye) > view.Camera.Far + emitter.Style.Area.Length())
                continue;
            AddParticles(emitter, view);
            Flush(emitter.Style.Material, view);
        }

        (uncopied, shader.SolidDepth) = (null, null);
        // Clearing both fields first keeps beams from fading or starting a copy, and leaves no
        // depth behind for the next Draw.
        foreach (var beam in scene.All<Beam>())
        {
            if (!view.Shows(beam))
                continue;
            AddBeam(beam, view);
            Flush(beam.Material, view);
        }
    }

    /// <summary>Whether a view may show any particle or beam.</summary>
    public static bool Shows(Scene scene, in View view)
    {
        // Leaves out the distance check that Draw makes, so a true answer does not promise that
        // something is drawn.
        foreach (var emitter in scene.All<ParticleEmitter>())
        {
            if (view.Shows(emitter))
                return true;
        }

        foreach (var beam in scene.All<Beam>())
        {
            if (view.Shows(beam))
                return true;
        }

        return false;
    }

    private void AddParticles(ParticleEmitter emitter, in View view)
    {
        var style = emitter.Style;
        var (right, up) = (view.Camera.Entity.Right, view.Camera.Entity.Up);
        // Attached particles have positions in the emitter's space and move and turn with it.
        // Others are in world space and need just the eye taken off.
        var (origin, turn) =
            style.Attached ? (emitter.Position - view.Eye, emitter.Entity.Rotation) : (-view.Eye, Quaternion.Identity);
        foreach (var particle in emitter.Advance())
        {
            var center = origin + turn * particle.Position;
            // Sizes are full widths, hence the half: from 0.1 to 0.5 at age 0.5 and scale 1 gives
            // 0.3 / 2 = 0.15.
            var radius = Maths.Lerp(style.Size.Start, style.Size.End, particle.Age) * particle.Scale / 2;
            var color = Color.Lerp(style.Color.Start, style.Color.End, particle.Age);
            // FadeIn is a share of the particle's life; the test for zero avoids a division by it.
            var fade = style.FadeIn > 0 ? Maths.Clamp01(particle.Age / style.FadeIn) : 1;

            // One that is about to fill the screen fades away: it would show as a flat card, and cost a whole pass.
            if (!style.Attached)
                fade *= Maths.InverseLerp(radius, 2 * radius, center.Length());
            if (fade * color.A < 0.004f)
                continue;

            var (sin, cos) = MathF.SinCos(particle.Roll);
            var along = (right * cos + up * sin) * radius;
            // A stretched particle lies along its motion as seen from the eye: with radius 0.01,
            // speed 5 across the view and Stretch 0.02 its half length is 0.01 + 0.05 = 0.06. One
            // that flies straight at the eye has no such motion and keeps its roll.
            if (style.Stretch > 0 && (turn * particle.Velocity)
                .AlongPlane(center.Normalized) is var motion && motion != Vector3.Zero)
                along = motion.Normalized * radius + motion * style.Stretch / 2;
            // At right angles to both the line of sight and the length, which turns the quad's
            // face to the eye.
            var across = Vector3.Cross(center, along).Normalized * radius;
            AddQuad(center - along, center + along, across, across, color.WithAlpha(color.A * fade));
        }
    }

    private void AddBeam(Beam beam, in View view)
    {
        var toEye = view.FromEye(beam.InWorld ? Matrix4x4.Identity : beam.Entity.LocalToWorld);
        var before = Vector3.Zero;
        // Starts at the second point, so a beam with fewer than two draws nothing.
        for (var i = 1; i < beam.Points.Count; i++)
        {
            var (from, to) = (Vector3.Transform(beam.Points[i - 1], toEye), Vector3.Transform(beam.Points[i], toEye));
            // The eye is at zero, so this is the normal of the plane through the eye and the
            // segment, and the ribbon shows its full width.
            var across = Vector3.Cross(from, to - from).Normalized * beam.Width / 2;
            // Starting on the previous segment's edge closes the gap at a bend. If the two edges
            // point opposite ways, sharing would twist the quad, so it takes its own; so does the
            // first segment, where before is zero.
            AddQuad(from, to, Vector3.Dot(before, across) > 0 ? before : across, across, beam.Color);
            before = across;
        }
    }

    private void AddQuad(Vector3 from, Vector3 to, Vector3 acrossFrom, Vector3 acrossTo, Color color)
    {
        var tint = color.Packed;
        // The corners go round the outline, as FillWithQuads takes them in fours; u runs along the
        // quad and v across it.
        AddCorner(from + acrossFrom, new(0, 0), tint);
        AddCorner(to + acrossTo, new(1, 0), tint);
        AddCorner(to - acrossTo, new(1, 1), tint);
        AddCorner(from - acrossFrom, new(0, 1), tint);
    }

    private void AddCorner(Vector3 position, Vector2 uv, uint tint)
    {
        corners.Add(new(new Vertex { Position = position, Normal = Vector3.UnitY, Uv = uv, Tint = tint }));
        bounds = bounds.Including(position);
    }

    /// <summary>
    /// A copy is needed because a shader cannot reliably read the depth texture of the target it is
    /// drawing into.
    /// </summary>
    private void CopyDepthOnce()
    {
        if (uncopied is null)
            return;

        gl.DepthMask(true);
        uncopied.CopyTo(RenderTarget.Keep(gl, ref depthCopy, uncopied.Width, uncopied.Height), depth: true);
        // The copying may leave another target bound, and the particles belong in this one.
        uncopied.Bind();
        (uncopied, shader.SolidDepth) = (null, depthCopy!.Textures!.Value.Depth);
    }

    private void Flush(Material material, in View view)
    {
        if (corners.Count > 0 && view.Frustum.Touches(bounds))
        {
            CopyDepthOnce();
            // One sample at the middle of the batch lights the whole of it, however far its
            // particles spread.
            var (light, brightness) = shader.Lighting.At(bounds.Center);
            var subject = new Subject(bounds, Color.White, light, brightness);
            // The three unit rows are an identity transform, as the corners are already in place
            // relative to the eye.
            if (shader.Prepare(material, subject, [Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ]))
            {
                geometry.FillWithQuads(CollectionsMarshal.AsSpan(corners));
                geometry.DrawQuads(0, corners.Count / 4);
            }
        }

        // Also done when nothing was drawn; leftover corners would turn up in the next batch with
        // the wrong material.
        corners.Clear();
        bounds = Bounds.Empty;
    }
}
