namespace QUIB.UI;

/// <summary>A first start is lit and bump-mapped. Any start has the stored accent and volume from the title on.</summary>
public sealed class FirstStart : Component
{
    private static readonly string[] SwitchedOn = ["LightType", "RoomShaderType"];

    // The classic screen kept the look sensitivity apart once, and it counted while the other screen's stood where it began.
    private const string OlderSensitivity = "rotationSensitivity";

    protected override void OnCreate()
    {
        foreach (var key in SwitchedOn.Where(key => !Prefs.Has(key)))
            Prefs.SetInt(key, 1);
        if (Prefs.Has(OlderSensitivity))
        {
            if (Prefs.GetFloat(MouseLook.Preference, 1) == 1)
                Prefs.SetFloat(MouseLook.Preference, Prefs.GetFloat(OlderSensitivity));
            Prefs.Delete(OlderSensitivity);
        }

        GameAccent.ChangeColor(GameAccent.Stored);
        Audio.MasterVolume = Maths.Clamp01(Prefs.GetFloat(OptionsMenu.VolumePreference, 1));
    }
}
