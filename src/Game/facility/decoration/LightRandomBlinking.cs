/*
 * Gives the light of its entity a new random intensity each frame, between zero and the one read
 * at start.
 */
namespace QUIB.Map;

/// <summary>A failing lamp.</summary>
public sealed class LightRandomBlinking : Component, IUpdate
{
    private Light? light;
    private float maxIntensity;

    public void Update() => light?.Intensity = Random.Range(0, maxIntensity);

    protected override void Start()
    {
        light = Entity.Get<Light>();
        maxIntensity = light?.Intensity ?? 0;
    }
}
