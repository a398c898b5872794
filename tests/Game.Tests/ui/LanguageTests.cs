/*
 * Tests translation, from the language files down to the text that a label shows. One test
 * searches the source for translatable keys and looks each up in every language; the others load a
 * language and check plural forms, marked scene texts and the stored choice. A lab with one
 * entered node surrounds each test, and a language must be loaded before the scene whose texts it
 * is to translate.
 */
using System.Text.RegularExpressions;
using Undervault.Content;
using Undervault.Content.Translations;

namespace Undervault.Game.Tests;

public sealed class LanguageTests : IDisposable
{
    private readonly Lab lab = new(GameContent.Catalog);
    /// <summary>
    /// While this scope is held, Node.Current is the node made in the constructor. It is released
    /// before the lab that owns the node.
    /// </summary>
    private readonly Node.Scope scope;

    public LanguageTests() => scope = lab.AddNode().Enter();

    public void Dispose()
    {
        scope.Dispose();
        lab.Dispose();
    }

    [Fact]
    public void EveryTextInTheSourceHasATranslationInEveryLanguage()
    {
        var keys = Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KeysIn(File.ReadAllText(file)).Select(key => (Key: key, File: Path.GetFileName(file)))).ToList();
        // One known pair guards against a search that finds nothing, which would let the test pass
        // without checking a key.
        Assert.Contains(("Host", "MainMenuScreen.cs"), keys);
        Assert.NotEmpty(Languages.All);

        foreach (var language in Languages.All)
        {
            MultiLang.LoadLanguage(language);
            // An empty translation counts as missing. Pairs are distinct by key and file, so a key
            // used in two files is listed for both.
            var missing = keys.Where(text => MultiLang.currentLanguage.GetValueOrDefault(text.Key, "") == "").Distinct().ToList();
            Assert.True(missing.Count == 0, $"Add to src/Content/translations/{language.name}:\n{string.Join('\n', missing)}");
        }
    }

    [Fact]
    public void ANumberTakesTheFormOfItsNounAndAUnitIsTranslated()
    {
        string Shown(long count) => $"{count} {GetLang(count, "PLAYER CONNECTED", "PLAYERS CONNECTED")}";

        Assert.Equal(["1 PLAYER CONNECTED", "2 PLAYERS CONNECTED", "11 PLAYERS CONNECTED"],
            new long[] { 1, 2, 11 }.Select(Shown));
        MultiLang.LoadLanguage(Languages.All.Single(language => language.name == "Russian"));
        // The last digits choose the form: 1 and 21 take the first, 2 and 22 the second, 5 and 25
        // the third. 11 and 112 also take the third, because numbers ending in 11 to 14 are
        // exceptions.
        Assert.Equal(
            ["1 ИГРОК ПОДКЛЮЧЁН", "2 ИГРОКА ПОДКЛЮЧЕНО", "5 ИГРОКОВ ПОДКЛЮЧЕНО", "11 ИГРОКОВ ПОДКЛЮЧЕНО", "21 ИГРОК ПОДКЛЮЧЁН",
                "22 ИГРОКА ПОДКЛЮЧЕНО", "25 ИГРОКОВ ПОДКЛЮЧЕНО", "112 ИГРОКОВ ПОДКЛЮЧЕНО"],
            new long[] { 1, 2, 5, 11, 21, 22, 25, 112 }.Select(Shown));
        Assert.Equal("ПИНГ: 16 мс", $"{GetLang("PING")}: 16 {GetLang("ms")}");
    }

    /// <summary>
    /// The first marked key decides: its translation replaces each of its marks, and a different
    /// key keeps its own. If it has no translation, the marks are dropped and the texts stay as
    /// they were. A closing mark ahead of an opening one changes nothing.
    /// </summary>
    [Theory]
    [InlineData("Say <l>Yes</l> or <l>Yes</l>", "Say Да or Да")]
    [InlineData("<l>Yes</l> <l>Sum</l>", "Да <l>Sum</l>")]
    [InlineData("<l>Sum</l>", "1 + 1 = 2")]
    [InlineData("<l>Two\nlines</l>", "Две\nстроки")]
    [InlineData(@"<l>Not\nthere</l>, <l>Yes</l>", "Not\nthere, Yes")]
    [InlineData("</l> <l>Yes", "</l> <l>Yes")]
    public void AScenesMarkedTextsAreTranslatedWhenItLoads(string text, string shown)
    {
        var node = lab.OpenMenu(Node.Current);
        // The lines try the parser: one without a sign is skipped, blanks and a carriage return
        // are trimmed, the first of two equal keys wins, and only the first equals sign divides,
        // so Sum becomes "1 + 1 = 2".
        MultiLang.LoadLanguage(new("Test", "no sign\n Yes = Да\r\nYes = again\nSum=1 + 1 = 2\nTwo\\nlines = Две\\nстроки"));
        var label = new Label(text);
        // The label has to survive the load to be read afterwards, and being inactive must not
        // keep it from being translated.
        node.Scene.KeepAcrossLoads(node.Scene.Add(new Entity("Kept") { Active = false }.With(label)));
        node.Scene.Load(PluginLoader.MenuScene);
        lab.Step();

        Assert.Equal(shown, label.Text);
    }

    /// <summary>
    /// A stored name that matches no language leaves the keys themselves on show, hence "Host".
    /// </summary>
    [Theory]
    [InlineData("Russian", "Создать игру")]
    [InlineData("Klingon", "Host")]
    public void TheStoredLanguageOutlastsASweep(string language, string host)
    {
        Node.Current.Prefs.SetString(MultiLang.Preference, language);
        var node = lab.OpenMenu(Node.Current);
        PluginLoader.instance.SweepKeptObjects();
        node.Scene.Load(PluginLoader.MenuScene);
        lab.Step(2);

        node.Reach(host);
        Assert.Equal([PluginLoader.instance.Entity], node.Scene.Kept);
    }

    // A real line break in a GetLang key can match no line of a language file, so it is reported as missing.
    private static IEnumerable<string> KeysIn(string source) =>
        Regex.Matches(source, """GetLang\(\s*(?:@"(?<key>[^"]+)"|"(?<escaped>(?:[^"\\]|\\.)+)")\s*\)|<l>(?<key>[^"{<\n]+)</l>""")
            .Select(match =>
                match.Groups["key"].Success ? match.Groups["key"].Value : Regex.Unescape(match.Groups["escaped"].Value));
}
