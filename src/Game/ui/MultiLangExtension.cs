namespace QUIB.UI;

/// <summary>Translates what the player reads. In keys and translations, a backslash and an n stand for a line break.</summary>
public static class MultiLangExtension
{
    private const string Open = "<l>", Close = "</l>";

    public static string GetLang(string str) => WithLineBreaks(MultiLang.currentLanguage.GetValueOrDefault(str, str));

    /// <summary>The noun in the form that goes with the number. A translation holds its forms apart with a bar.</summary>
    /// <param name="other">The English form for any number but one, which is also the key.</param>
    public static string GetLang(long count, string one, string other)
    {
        var language = MultiLang.currentLanguage;
        string[] forms = language.TryGetValue(other, out var translation) ? translation.Split('|') : [one, other];
        return WithLineBreaks(
            forms[Math.Min(Plurals.FormOf(count, language.GetValueOrDefault(Plurals.RuleKey, "")), forms.Length - 1)]);
    }

    /// <summary>Translates the marked key of every label on and below an entity.</summary>
    public static void SetLangForObject(Entity gm)
    {
        foreach (var label in gm.AllInTree<Label>())
            label.Text = TranslateMarked(label.Text);
    }

    /// <summary>Translates the first marked key of a text; without a translation, the text only loses its marks.</summary>
    public static string TranslateMarked(string text, Func<string, string>? spell = null)
    {
        var start = text.IndexOf(Open, StringComparison.Ordinal);
        var end = start < 0 ? -1 : text.IndexOf(Close, start, StringComparison.Ordinal);
        if (end < 0)
            return text;

        var key = text[(start + Open.Length)..end];
        return MultiLang.currentLanguage.TryGetValue(spell?.Invoke(key) ?? key, out var translation)
            ? text.Replace(Open + key + Close, WithLineBreaks(translation))
            : WithLineBreaks(text.Replace(Open, "").Replace(Close, ""));
    }

    /// <summary>For texts from files and services, which carry their line breaks as a backslash and an n.</summary>
    public static string WithLineBreaks(string text) => text.Replace(@"\n", "\n");
}
