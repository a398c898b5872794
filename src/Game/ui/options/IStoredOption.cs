namespace QUIB.UI;

/// <summary>A widget that keeps its value in the preferences.</summary>
public interface IStoredOption
{
    /// <summary>Takes the stored value and reports it, once: when it starts, unless it was asked to before.</summary>
    void Restore();

    /// <summary>Shows the stored value without reporting it.</summary>
    void ShowStored();
}
