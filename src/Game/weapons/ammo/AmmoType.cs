namespace QUIB.GameLogic;

/// <summary>
/// A type of loose ammunition: the most of it that a player carries, the name on its box, the rounds that a full box holds, and
/// the colour of the band that tells its box apart.
/// </summary>
public sealed record AmmoType(string Id, int Most, string ShowName, int BoxRounds, int Band)
{
    /// <summary>The name of the template of a box of the type that goes by that name.</summary>
    public static string BoxTemplateOf(string showName) => showName.Replace(".", "");
}
