namespace QUIB.Map;

/// <summary>The flicker of a projector: its beam, the glow around it, and the picture that it throws.</summary>
public sealed class ProjectorLight : Component
{
    public required Light[] p { get; init; }
    public required MeshRenderer mat { get; init; }

    protected override void Start() => Every(0.1f, Flicker, first: 0.1f);

    private void Flicker()
    {
        var r = Random.Range(0.8f, 1.2f);
        (p[0].Intensity, p[1].Intensity, mat.Tint) = (r * 55, r * 0.05f, new(0, r * 0.71f, r));
    }
}
