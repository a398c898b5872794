namespace QUIB.UI;

/// <summary>Keeps the value of the slider on or below it in the preferences, under the name of its parent.</summary>
public sealed class MainMenuSliderController : Component, IStoredOption
{
    private bool restored;

    public Slider slider => field ??= Entity.GetInTree<Slider>()!;

    private string Key => Entity.Parent!.Name;

    public void Restore()
    {
        if (restored)
            return;

        restored = true;
        if (Prefs.Has(Key))
            slider.Value = Prefs.GetFloat(Key);
        else
            OnChange(slider.Value);
        slider.Changed += OnChange;
    }

    public void ShowStored()
    {
        if (Prefs.Has(Key))
            slider.SetSilently(Prefs.GetFloat(Key));
    }

    protected override void Start() => Restore();

    private void OnChange(float value) => Prefs.SetFloat(Key, value);
}
