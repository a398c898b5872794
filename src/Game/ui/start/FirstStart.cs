namespace QUIB.UI;

/// <summary>A first start is lit and bump-mapped. Any start has the stored accent and volume from the title on.</summary>
public sealed class FirstStart : Component
{
    // The rooms of a round read these without the settings screen.
    private static readonly ChoiceSetting[] StoredAtOnce = [StoredSettings.DynamicLights, StoredSettings.SurfaceRelief];

    // The classic screen kept the look sensitivity apart once, and it counted while the other screen's stood where it began.
    private const string OlderSensitivity = "rotationSensitivity";

    protected override void OnCreate()
    {
        foreach (var setting in StoredAtOnce.Where(setting => !Prefs.Has(setting.Key)))
            Prefs.SetInt(setting.Key, setting.First);
        if (Prefs.Has(OlderSensitivity))
        {
            var sensitivity = StoredSettings.Sensitivity;
            if (sensitivity.In(Prefs) == sensitivity.First)
                Prefs.SetFloat(sensitivity.Key, Prefs.GetFloat(OlderSensitivity));
            Prefs.Delete(OlderSensitivity);
        }

        GameAccent.ChangeColor(GameAccent.Stored);
        Audio.MasterVolume = Maths.Clamp01(StoredSettings.MasterVolume.In(Prefs));
    }
}
