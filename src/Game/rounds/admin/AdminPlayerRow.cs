namespace QUIB.GameLogic;

/// <summary>One player in the admin panel's list: a tick, and his name in the colour of his class.</summary>
public sealed class AdminPlayerRow : Component
{
    private const float DarkestOnDark = 0.19f;

    public required Toggle tick;
    public required Label label;

    /// <summary>A light ground, for a colour that would be lost on the dark panel.</summary>
    public required Entity plate;

    private (string Name, string Colour) shown;

    public ulong ClientId { get; private set; }

    public void Show(PlayerController player)
    {
        var wanted = (Name: player.playerName, Colour: player.currentClass?.GetColorHEX() ?? "#000");
        if (wanted == shown)
            return;

        (shown, ClientId, Entity.Name) = (wanted, player.OwnerClientId, $"{player.OwnerClientId}");
        label.Text = $"<color={shown.Colour}>{RichText.Literal(shown.Name)} ({ClientId})</color>";
        plate.Active = Color.TryParse(shown.Colour, out var colour) && colour.Brightness < DarkestOnDark;
    }
}
