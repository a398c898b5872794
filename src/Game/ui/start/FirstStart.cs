namespace QUIB.UI;

/// <summary>A first start is lit and bump-mapped; the settings screens show what is stored.</summary>
public sealed class FirstStart : Component
{
    private static readonly string[] SwitchedOn = ["LightType", "RoomShaderType"];

    protected override void OnCreate()
    {
        foreach (var key in SwitchedOn.Where(key => !Prefs.Has(key)))
            Prefs.SetInt(key, 1);
    }
}
