namespace QUIB.GameLogic;

/// <summary>Loads the player's language, and translates the marked texts of every scene. The English text is the key.</summary>
public sealed class MultiLang : Component
{
    public const string Preference = "language";

    private const string OwnNameKey = "Name of this language";

    public required TextAsset[] languages;
    public TextAsset? lang;

    public static Dictionary<string, string> currentLanguage => Node.Current.State<Language>().Texts;

    /// <summary>All but English.</summary>
    public static TextAsset[] Available => Node.Current.State<Language>().Available;

    /// <summary>What a language calls itself.</summary>
    public static string OwnNameOf(TextAsset asset) =>
        Entries(asset).FirstOrDefault(entry => entry.Key == OwnNameKey).Value ?? asset.name;

    public void Init()
    {
        Scene.Loaded -= OnSceneLoaded;
        Scene.Loaded += OnSceneLoaded;
    }

    /// <summary>Reads lines of "key = translation". Of a repeated key the first counts.</summary>
    public static void LoadLanguage(TextAsset asset)
    {
        currentLanguage.Clear();
        foreach (var (key, translation) in Entries(asset))
            currentLanguage.TryAdd(key, translation);
    }

    /// <summary>A label's text with its marked key translated; a line break in the key stands for backslash-n.</summary>
    public static string Translate(string text) => TranslateMarked(text, static key => key.Replace("\n", @"\n"));

    protected override void Start()
    {
        Scene.KeepAcrossLoads(Entity);
        Node.State<Language>().Available = languages;
        lang = Array.Find(languages, language => language.name == Prefs.GetString(Preference));
        if (lang is not null)
            LoadLanguage(lang);
    }

    private static IEnumerable<KeyValuePair<string, string>> Entries(TextAsset asset)
    {
        foreach (var line in asset.text.Split('\n'))
        {
            if (line.IndexOf('=') is >= 0 and var equals)
                yield return new(line[..equals].Trim(), line.Replace(line[..(equals + 1)], "").Trim());
        }
    }

    // Static, because the language outlasts this component when a game's kept objects are swept.
    private static void OnSceneLoaded(string name)
    {
        var scene = Node.Current.Scene;
        foreach (var label in scene.All<Label>(includeInactive: true))
            label.Text = Translate(label.Text);
        foreach (var dropdown in scene.All<Dropdown>(includeInactive: true))
            dropdown.Options = [.. dropdown.Options.Select(option => TranslateMarked(option))];
    }

    private sealed class Language
    {
        public Dictionary<string, string> Texts { get; } = [];
        public TextAsset[] Available { get; set; } = [];
    }
}
