/*
 * Ties one slider and one reset button to whichever button was last given to Edit, and disables
 * both while there is none.
 */
namespace QUIB.UI;

/// <summary>The slider and the reset button that the buttons of the layout editor share.</summary>
public sealed class TouchLayoutEditor : Component
{
    public required Slider scaleSlider;
    public required Button resetButton;

    public SettingsDraggableButton? Edited { get; private set; }

    public void Edit(SettingsDraggableButton? button)
    {
        Edited = button;
        scaleSlider.Interactable = resetButton.Interactable = button is not null;
        // Set silently, so that choosing a button does not itself call changeScale.
        scaleSlider.SetSilently(button?.Entity.LocalScale.X ?? 1);
    }

    protected override void OnCreate()
    {
        scaleSlider.Changed += scale => Edited?.changeScale(scale);
        resetButton.Clicked += () =>
        {
            Edited?.reset();
            // Edits the same button again to bring the slider to its scale after the reset.
            Edit(Edited);
        };
    }

    protected override void OnEnable() => Edit(null);
}
