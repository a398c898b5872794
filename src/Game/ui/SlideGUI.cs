namespace QUIB.UI;

/// <summary>Eases the slider on its entity towards a target, closing the gap at a rate of one per second.</summary>
public sealed class SlideGUI : Component, IUpdate
{
    public float TargetInt;

    public Slider Slid => field ??= Entity.Require<Slider>();

    public void SetValue(float v) => TargetInt = v;

    public void ForceValue(float v) => Slid.Value = v;

    public void Update() => Slid.Value -= (Slid.Value - TargetInt) * Time.Delta;
}
