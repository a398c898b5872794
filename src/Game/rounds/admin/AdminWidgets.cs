namespace QUIB.GameLogic;

/// <summary>The admin panel's windows, pages, fields and texts, handed over by its screen beside the panel.</summary>
public sealed class AdminWidgets : Component
{
    public required Entity loginPanel { get; init; }
    public required Entity mainPanel { get; init; }

    /// <summary>On a client: under the password field, why the last login was refused.</summary>
    public required Label loginMessage { get; init; }

    /// <summary>The password field with its button, shown only once the server has said that it takes a password.</summary>
    public required Entity loginForm { get; init; }

    /// <summary>Shown in the form's place on a server that takes no password.</summary>
    public required Entity noPasswordNote { get; init; }

    /// <summary>The pages of the main view, and at the same index the tab of each.</summary>
    public required Entity[] windows { get; init; }

    public required Button[] tabs { get; init; }

    /// <summary>Holds an <see cref="AdminPlayerRow"/> for each player.</summary>
    public required Entity playerListRect { get; init; }

    /// <summary>What holds the buttons of the rooms, of the items and of the classes.</summary>
    public required Entity horPanel { get; init; }

    public required Entity itemsSpawnRect { get; init; }
    public required Entity forceClassRect { get; init; }
    public required Label nameText { get; init; }
    public required Label idText { get; init; }
    public required Label ipText { get; init; }
    public required TextField reasonField { get; init; }
    public required TextField minutesField { get; init; }
    public required TextField noticeField { get; init; }
    public required TextField secondsField { get; init; }
    public required TextField sentenceField { get; init; }

    /// <summary>Holds the notice, and shows only while there is one.</summary>
    public required Entity noticePanel { get; init; }

    public required Label adminAnnouncementText { get; init; }
}
