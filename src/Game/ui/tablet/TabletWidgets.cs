namespace QUIB.UI;

/// <summary>The tablet's pages, handed over by its screen beside the tablet.</summary>
public sealed class TabletWidgets : Component
{
    public required Entity screen { get; init; }
    public required Entity facilityInfoWindow { get; init; }
    public required Entity weaponInfoWindow { get; init; }
    public required Image weaponImage { get; init; }
    public required Label weaponInfo { get; init; }

    /// <summary>The texts of the facility's windows, and at the same index the tab of each.</summary>
    public required Label[] windows { get; init; }

    public required Image[] facilityInfoButtons { get; init; }
}
