namespace QUIB.UI;

/// <summary>Lets an animation colour the text that it is on.</summary>
public sealed class MainMenuColorAnimation : Component, IUpdate
{
    public bool update;
    public Color color;

    private Label Text => field ??= Entity.Require<Label>();

    public void Update()
    {
        if (update)
            Text.Color = color;
    }
}
