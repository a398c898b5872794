namespace QUIB.UI;

/// <summary>The HUD's texts, bars and overlays that the game manager writes to, handed over by their screen.</summary>
public sealed class HudWidgets : Component
{
    /// <summary>The HUD's canvas, for markers that follow things in the world.</summary>
    public required Entity canvasRectT { get; init; }

    public required Entity cuffedText { get; init; }
    public required Entity flashImage { get; init; }
    public required Entity vzrRed { get; init; }

    /// <summary>Tells a spectator how to start watching, over the black that follows his death.</summary>
    public required Entity watchHint { get; init; }

    public required Label healthClassName { get; init; }
    public required Label plyInfo { get; init; }
    public required Label deadBodyText { get; init; }
    public required Label spectatorPlayerList { get; init; }
    public required Label squadsListText { get; init; }
    public required Label vzrPlayersText { get; init; }
    public required Label inGamePing { get; init; }

    /// <summary>A word to the player on what the game did for him, such as saving a picture.</summary>
    public required Label notice { get; init; }
    public required Slider useItemSlider { get; init; }

    /// <summary>Fills while VZR-049 raises a corpse.</summary>
    public required Image vzr049Circle { get; init; }

    /// <summary>Covers the whole view, when eyes close or a life ends.</summary>
    public required Image blink { get; init; }

    /// <summary>"You are ..." when a class starts.</summary>
    public required Label classDescText { get; init; }
    public required Widget classDescGroup { get; init; }

    /// <summary>"YOU DIED", in the place of the class's title.</summary>
    public required Label deathMessageText { get; init; }
    public required Widget deathMessageGroup { get; init; }
}
