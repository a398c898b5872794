namespace QUIB.UI;

/// <summary>A first start is lit and bump-mapped. Any start has the stored accent and volume from the title on.</summary>
public sealed class FirstStart : Component
{
    private static readonly string[] SwitchedOn = ["LightType", "RoomShaderType"];

    protected override void OnCreate()
    {
        foreach (var key in SwitchedOn.Where(key => !Prefs.Has(key)))
            Prefs.SetInt(key, 1);
        GameAccent.ChangeColor(GameAccent.Stored);
        Audio.MasterVolume = Maths.Clamp01(Prefs.GetFloat(OptionsMenu.VolumePreference, 1));
    }
}
