namespace QUIB.Map;

/// <summary>A marker without data.</summary>
public sealed class DataGen : Component;
