using Undervault.LocalServices;

namespace Undervault.Desktop.Tests;

public sealed class OldMenuPictureTests
{
    [Theory]
    [InlineData("")]
    [InlineData("Russian")]
    public void EveryWindowOfTheOlderMenuCanBeSeen(string language)
    {
        using var service = new StandIn();
        using var lab = new Lab(GameContent.Catalog);
        var node = lab.AddNode();
        node.Prefs.SetString(MultiLang.Preference, language);
        node.Data.WriteText(Services.FileName, StandIn.SettingsFor(service.Address));
        service.Servers.Entries.Add(
            new(new("<color=#FB0>Night shift</color>", "rules"), [], "127.0.0.1", 7777, "", null, 12, 20));
        var menu = lab.OpenOldMenu(lab.OpenMenu(node), service.Address);
        List<Photo> photos = [];

        node.Fill("LoginField", "ada@example.org");
        node.Fill("PasswordField", "a long secret");
        Shoot("main", "Sign in");
        Shoot("signed-in", "Register", "CLICK TO EXPAND");
        // Opens the account window by calling the menu directly, where the other steps click.
        node.Do(() => menu.MainAccountInfoWindowState(true));
        Shoot("statistics");
        Shoot("profile", "Profile");
        Shoot("links", "Linked accounts");
        Shoot("credits", "Close", "Credits");
        Shoot("host", "Close", "Play", "Host");
        Shoot("servers", "Dismiss", "Servers");
        Shoot("description", "Info");
        // Must come before Refresh, which then asks for the list again and meets status 500.
        lab.Web.Answer("getServerList", "", 500);
        Shoot("fallback", "Close", "Refresh");
        Shoot("direct", "Direct connection");
        Shoot("connecting", "Connect");
        Darkroom.Sheet($"screens/older-menu{language}", photos, columns: 3);

        void Shoot(string name, params string[] clicks)
        {
            foreach (var text in clicks)
            {
                // "Close" and "Info" are clicked as written; other texts are translated first.
                node.Click(text is "Close" or "Info" ? text : node.Do(() => GetLang(text)));
                lab.Run(0.4f);
            }

            // The photo is named afterwards through a copy, so the sheet can still label it.
            photos.Add(Darkroom.Shoot(node) with { Name = name });
            Assert.True(photos is not [.., var before, var after] || after.ChangeFrom(before) > 0.002f, name);
        }
    }
}
