namespace QUIB.UI;

/// <summary>Shows a slider's value as a number, however it was set.</summary>
public sealed class SliderReadout(Slider slider, Label readout, string format) : Component, IUpdate
{
    private float shown = float.NaN;

    public void Update()
    {
        if (shown != slider.Value)
            readout.Text = (shown = slider.Value).ToString(format);
    }
}
