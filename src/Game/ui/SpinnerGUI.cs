namespace QUIB.UI;

/// <summary>Marks a spinner.</summary>
public sealed class SpinnerGUI : Component;
