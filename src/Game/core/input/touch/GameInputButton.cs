namespace QUIB.GameLogic;

/// <summary>Puts an on-screen control where the player has laid it out.</summary>
public sealed class GameInputButton(string buttonName) : Component
{
    /// <summary>For every control of the scene, hidden ones too.</summary>
    public static void UpdateAll()
    {
        foreach (var button in Node.Current.Scene.All<GameInputButton>(includeInactive: true))
            button.UpdateSet();
    }

    public void UpdateSet() => ButtonLayout.Stored(buttonName, ButtonLayout.Of(Entity)).ApplyTo(Entity);

    protected override void Start() => UpdateSet();
}
