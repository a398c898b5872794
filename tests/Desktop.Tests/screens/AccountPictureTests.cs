using Undervault.LocalServices;

namespace Undervault.Desktop.Tests;

public sealed class AccountPictureTests
{
    [Theory]
    [InlineData("", 1280, 720)]
    [InlineData("Russian", 1920, 1080)]
    public void EveryWindowOfTheAccountAndTheServicesCanBeSeen(string language, int width, int height)
    {
        using var service = new StandIn();
        using var lab = new Lab(GameContent.Catalog);
        var node = lab.AddNode();
        node.Graphics.ScreenSize = new(width, height);
        node.Prefs.SetString(MultiLang.Preference, language);
        node.Data.WriteText(Services.FileName, StandIn.SettingsFor(service.Address));
        lab.OpenMenu(node);
        List<Photo> photos = [];

        node.Fill("LoginField", "ada@example.org");
        node.Fill("PasswordField", "a long secret");
        Shoot("login");
        Shoot("forgot", "Forgot password?");
        Shoot("refused", "Close", "Sign in");
        Shoot("nickname", "Close", "Register");
        node.Input.Type("Ada Moreau");
        Shoot("welcome", "Submit");
        Shoot("profile", "Account");
        // Has to follow the registration, because Populate takes the first account as the player's
        // own.
        Populate(service);
        Shoot("friends", "Friends");
        Shoot("remove", "Remove");
        Shoot("servers", "No", "Servers");
        Shoot("news", "News");
        Shoot("article", "Panel(Clone)");
        Shoot("credits", "About");
        // From here the web replies with status 500, which produces the last two pictures.
        lab.Web.Answer("", "", 500);
        Shoot("no-servers", "Servers", "Search");
        node.Scene.Load(PluginLoader.MenuScene);
        Shoot("offline");
        Darkroom.Sheet($"screens/account-{height}", photos, columns: 3);

        // Clicks the translated texts one after another, giving the menu 0.4 seconds after each,
        // then takes the photo.
        void Shoot(string name, params string[] clicks)
        {
            foreach (var text in clicks)
            {
                node.Click(node.Do(() => GetLang(text)));
                lab.Run(0.4f);
            }

            lab.Run(0.4f);
            photos.Add(Darkroom.Shoot(node, $"screens/account/{name}-{height}"));
            // The first photo has no predecessor and passes; later ones must differ from the one
            // before by more than 0.01, which catches a click that opened nothing.
            Assert.True(photos is not [.., var before, var after] || after.ChangeFrom(before) > 0.01f, name);
        }
    }

    /// <summary>
    /// Fills the friends and server lists with varied entries, including long names, markup and
    /// Cyrillic text.
    /// </summary>
    private static void Populate(StandIn service)
    {
        var me = service.Accounts.Users[0];
        foreach (var (name, asks, isAsked) in new[] { ("Night Owl", true, true), ("Гриша", true, false),
            ("doorholder_77", false, true) })
        {
            var other = service.Accounts.Add();
            other.Nickname = name;
            // Wants holds requests by direction: with both flags set the two accounts want each
            // other, with one flag the request stays one-sided.
            other.Wants.UnionWith(asks ? [me] : []);
            me.Wants.UnionWith(isAsked ? [other] : []);
        }

        service.Accounts.Users[1].Avatar =
            File.ReadAllBytes(Path.Combine(Repository.Root, "tools/LocalServices/repository/News/1/image.png"));
        string[] names =
            ["Undervault Europe", "<color=#FB0>Night shift</color> | friendly fire", "Тихая смена", new string('W', 90),
                "Beginners", "unnamed", "More"];
        string[][] tags = [["pc", "mobile", "official"], ["pc"], ["mobile"], ["pc", "mobile"]];
        // The seven entries count down from 19 players to 1 out of 20, and the four tag sets
        // repeat, so the fifth entry gets the first set again.
        service.Servers.Entries.AddRange(names.Select((name, index) =>
            new ServerData(new(name, ""), tags[index % tags.Length], "127.0.0.1", 7777, "", null, 19 - 3 * index, 20)));
    }
}
