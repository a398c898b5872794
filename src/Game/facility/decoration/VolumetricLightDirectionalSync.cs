namespace QUIB.Map;

/// <summary>Makes the light on its entity follow the light of the sky.</summary>
public sealed class VolumetricLightDirectionalSync : Component, ILateUpdate
{
    public Light? directionalLight { get; set; }

    private Light fakeLight => field ??= Entity.Require<Light>();

    public void LateUpdate()
    {
        if (!directionalLight.Exists())
            return;

        Entity.Rotation = Quaternion.LookAlong(directionalLight.Entity.Forward);
        (fakeLight.Color, fakeLight.Intensity) = (directionalLight.Color, directionalLight.Intensity);
    }
}
