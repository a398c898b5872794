namespace QUIB.GameLogic;

/// <summary>One player in the admin panel's list: a tick, and his name in the colour of his class, lit up while ticked.</summary>
public sealed class AdminPlayerRow : Component
{
    public required Toggle tick;
    public required Label label;

    /// <summary>The ground of a ticked row.</summary>
    public required Entity plate;

    private (string Name, string Colour) shown;

    public ulong ClientId { get; private set; }

    public void Show(PlayerController player)
    {
        var wanted = (Name: player.playerName, Colour: player.currentClass?.GetColorHEX() ?? "#000");
        if (wanted == shown)
            return;

        (shown, ClientId, Entity.Name) = (wanted, player.OwnerClientId, $"{player.OwnerClientId}");
        var colour = Color.TryParse(shown.Colour, out var parsed) ? GameManager.Legible(parsed) : Color.White;
        label.Text = $"<color=#{colour.ToHex()}>{RichText.Literal(shown.Name)} ({ClientId})</color>";
    }

    protected override void OnCreate()
    {
        plate.Active = tick.IsOn;
        tick.Changed += on => plate.Active = on;
    }
}
