/*
 * Carries references to the older menu's widgets and has no behaviour of its own. Since each
 * property is required and init-only, whoever builds the component has to hand over the whole set
 * in its initialiser, and none can be replaced later; a widget added here must also be supplied
 * there. Windows come as entities, to be shown or hidden as a whole, while fields and labels come
 * as the components whose text is read or written.
 */
namespace QUIB.UI;

/// <summary>The older menu's windows, fields and texts, handed over by its screen beside the menu.</summary>
public sealed class MainMenuWidgets : Component
{
    public required Image background { get; init; }
    public required Entity safe_area { get; init; }
    public required Entity mainWindow { get; init; }
    public required Button selectOnLaunch { get; init; }
    public required Entity creditsWindow { get; init; }

    public required Entity loginWindow { get; init; }
    public required TextField loginField { get; init; }
    public required TextField passwordField { get; init; }
    public required Label loginErrorText { get; init; }
    public required Entity accHeader { get; init; }
    public required Label accHeaderText { get; init; }

    public required Entity mainAccInfoWindow { get; init; }
    public required TextField newNicknameField { get; init; }
    public required TextField oldPasswordField { get; init; }
    public required TextField newPasswordField { get; init; }
    public required Entity linkQUIBAccountWindow { get; init; }
    public required TextField linkQUIBAccountLogin { get; init; }
    public required TextField linkQUIBAccountPassword { get; init; }

    /// <summary>The server browser, and the row that it makes for each server.</summary>
    public required Entity window { get; init; }

    /// <summary>
    /// A template and not an entity on screen, so a row has to be built from it before it can be
    /// filled.
    /// </summary>
    public required Template serverPanel { get; init; }
    public required Entity panelParent { get; init; }
    public required TextField searchField { get; init; }
    public required Label pageText { get; init; }
    public required Entity infoData { get; init; }
    public required Label infoDataText { get; init; }
    public required Entity directConnect { get; init; }
    public required TextField ip { get; init; }
    /// <summary>
    /// Typed text, so it has to be parsed before it can serve as a port number.
    /// </summary>
    public required TextField port { get; init; }

    public required Entity connectingWindow { get; init; }
    public required Label connectingText { get; init; }
    public required Label loadingPercent { get; init; }
    public required Image loadingCircle { get; init; }
    public required Slider loadingBar { get; init; }
}
