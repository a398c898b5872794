namespace Undervault.Content.Modelling;

/// <summary>
/// Builds a mesh from simple shapes, in metres. Each shape takes the current frame, finish and joint:
/// <code>
/// MeshBuilder.Recipe("stool", m => m
///     .Use(Materials.Wood).Cylinder((0, 0.6f, 0), (0, 0.65f, 0), 0.2f)
///     .Use(Materials.Steel, 0x404448).Around(3, () => m.Cylinder((0, 0, 0.25f), (0, 0.6f, 0.12f), 0.015f)));
/// </code>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Batch> batches = [];
    private State state = new() { Frame = Matrix4x4.Identity, NormalFrame = Matrix4x4.Identity, Crease = 50, Division = 1e6f };

    public MeshBuilder() => state.Finish = Material.Plain;

    /// <summary>From the current frame to the mesh's own.</summary>
    public Matrix4x4 Frame => state.Frame;

    /// <summary>For a mesh seen from afar: bevels are left out, and so are shapes smaller than this that do not glow.</summary>
    public float Finest { get; init; }

    /// <summary>A mesh that is built only when something draws it.</summary>
    public static Mesh Recipe(string name, Action<MeshBuilder> describe) => new(name, () => Build(describe, finest: 0));

    /// <summary>The same, which from afar leaves out the shapes below a size.</summary>
    public static Mesh Recipe(string name, Action<MeshBuilder> describe, float finestFromAfar) =>
        new(name, () => Build(describe, finest: 0)) { Distant = new(name + " from afar", () => Build(describe, finestFromAfar)) };

    /// <summary>One part for each material, in the order of their first use.</summary>
    public MeshPart[] Build() =>
        [.. batches.Select(batch => new MeshPart(batch.Material, [.. batch.Vertices], [.. batch.Indices]))];

    public MeshBuilder Use(Finish finish)
    {
        if (!ReferenceEquals(finish.Material, state.Finish.Material))
            state.Batch = null;
        state.Finish = finish;
        return this;
    }

    public MeshBuilder Use(Finish finish, Color tint) => Use(finish with { Tint = tint });

    public MeshBuilder Use(Finish finish, int rgb) => Use(finish.Tinted(rgb));

    public MeshBuilder Tint(Color tint) => Use(state.Finish, tint);

    public MeshBuilder Tint(int rgb) => Use(state.Finish, rgb);

    /// <summary>Makes the current finish glow, until the next <see cref="Use(Finish)"/>.</summary>
    public MeshBuilder Glow(float glow = 1) => Use(state.Finish with { Glow = glow });

    /// <summary>Round shapes are shaded smoothly across edges flatter than this angle.</summary>
    public MeshBuilder Smooth(float crease = 50)
    {
        state.Crease = crease;
        return this;
    }

    /// <summary>Round shapes show their facets.</summary>
    public MeshBuilder Flat() => Smooth(0);

    /// <summary>
    /// Cuts long quads and tubes into pieces of at most this length, so that light baked into vertices can vary along them.
    /// </summary>
    public MeshBuilder Divided(float metres)
    {
        state.Division = metres;
        return this;
    }

    /// <summary>The joint that carries what follows.</summary>
    public MeshBuilder Joint(int joint) => Joint(joint, joint, null);

    /// <summary>
    /// Two joints carry what follows; <paramref name="share"/> gives the second one's, 0 to 1, at a point of the mesh.
    /// </summary>
    public MeshBuilder Joint(int joint, int second, Func<Vector3, float>? share)
    {
        (state.Joint, state.SecondJoint, state.Share) = ((byte)joint, (byte)second, share);
        return this;
    }

    /// <summary>Moves the frame until the result is disposed, which also puts back the finish and the joint.</summary>
    public Scope At(Xyz position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Within(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(pitch, yaw, roll))
            * Matrix4x4.CreateTranslation(position));

    public Scope Scaled(Xyz scale) => Within(Matrix4x4.CreateScale(scale.Vector));

    public Scope Within(Matrix4x4 frame)
    {
        var scope = new Scope(this);
        state.Frame = frame * state.Frame;
        Matrix4x4.Invert(state.Frame, out var inverse);
        state.NormalFrame = Matrix4x4.Transpose(inverse);
        state.Mirrored = state.Frame.GetDeterminant() < 0;
        return scope;
    }

    /// <summary>Draws something in a frame of its own.</summary>
    public MeshBuilder At(Xyz position, Action draw, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1)
    {
        using (At(position, yaw, pitch, roll, scale))
            draw();
        return this;
    }

    /// <summary>Draws something as it is, and again mirrored in x.</summary>
    public MeshBuilder BothSides(Action draw) => BothSides(_ => draw());

    /// <summary>The same, telling it the side: 1 as it is, -1 mirrored.</summary>
    public MeshBuilder BothSides(Action<int> draw)
    {
        for (var side = 1; side >= -1; side -= 2)
        {
            using (Scaled((side, 1, 1)))
                draw(side);
        }
        return this;
    }

    /// <summary>Draws something several times, each a step further.</summary>
    public MeshBuilder Row(int count, Xyz step, Action draw)
    {
        for (var i = 0; i < count; i++)
            At(step.Vector * i, draw);
        return this;
    }

    /// <summary>Draws something several times, turned evenly about y.</summary>
    public MeshBuilder Around(int count, Action draw)
    {
        for (var i = 0; i < count; i++)
            At(default, draw, yaw: 360f * i / count);
        return this;
    }

    private static MeshPart[] Build(Action<MeshBuilder> describe, float finest)
    {
        var builder = new MeshBuilder { Finest = finest };
        describe(builder);
        return builder.Build();
    }

    private Batch Current => state.Batch ??= BatchOf(state.Finish.Material);

    private int Pieces(Vector3 from, Vector3 to) => Math.Max(1, (int)MathF.Ceiling(from.DistanceTo(to) / state.Division));

    private bool IsTooFine(Vector3 size) => Vector3.TransformNormal(size, Frame).Length() < Finest && state.Finish.Glow == 0;

    private Batch BatchOf(Material material)
    {
        var batch = batches.Find(batch => batch.Material == material);
        if (batch is null)
            batches.Add(batch = new Batch(material));
        return batch;
    }

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        position = Vector3.Transform(position, state.Frame);
        Current.Vertices.Add(new Vertex
        {
            Position = position,
            Normal = Vector3.TransformNormal(normal, state.NormalFrame).Normalized,
            Uv = uv,
            Tint = state.Finish.Tint.Packed,
            Light = Color.Grey(0, state.Finish.Glow).Packed,
            Joint = state.Joint,
            SecondJoint = state.SecondJoint,
            SecondWeight = (byte)(Maths.Clamp01(state.Share?.Invoke(position) ?? 0) * 255),
        });
        return Current.Vertices.Count - 1;
    }

    private void AddTriangle(int a, int b, int c) =>
        Current.Indices.AddRange(state.Mirrored ? [a, c, b] : (ReadOnlySpan<int>)[a, b, c]);

    /// <summary>Puts the builder back as it was.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly State saved = builder.state;

        public void Dispose() => builder.state = saved;
    }

    private struct State
    {
        public Matrix4x4 Frame, NormalFrame;
        public bool Mirrored;
        public Finish Finish;
        public Batch? Batch;
        public float Crease, Division;
        public byte Joint, SecondJoint;
        public Func<Vector3, float>? Share;
    }

    private sealed class Batch(Material material)
    {
        public Material Material => material;
        public List<Vertex> Vertices { get; } = [];
        public List<int> Indices { get; } = [];
    }
}
