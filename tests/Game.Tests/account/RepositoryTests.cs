using Undervault.LocalServices;

namespace Undervault.Game.Tests;

public sealed class RepositoryTests : ServicesTest
{
    [Fact]
    public void NewsStandNewestFirstAndOnceHoweverOftenTheyAreOpened()
    {
        // Item 7 has a text but no picture, "../ps.txt" is no id and one entry is empty. None of
        // them gets a row, which leaves 2, 1 and 0.
        Service.Repository.Publish("News/Database.ini", "1;../ps.txt;7;0;;2\n");
        Service.Repository.Publish("News/7/data.ini", "Without a picture");
        var node = Start("ada");
        // The second click comes before any reply to the first, so two loadings overlap; each item
        // must still stand there once.
        node.Click("News");
        node.Click("News");
        Click(node, "News", "Close", "News");
        Assert.Equal(
            ["Visitors are expected", "Mind your step in the heavy zone", "The light zone is open"],
            node.Scene.First<NewMainMenu>()!.news.Rows.Select(row => row.GetInTree<Label>()!.Text));

        AssertShows(Click(node, "The light zone is open"), "The light zone is open | Every test subject");
        Assert.False(node.Shows("Visitors"));
        Click(node, "All news").Reach("Visitors are expected");
    }

    [Fact]
    public void TheSupportersAreDecipheredOrElseLeftBlank()
    {
        AssertShows(Click(Start("ada"), "About"), "held a door open");
        Lab.Web.Answer("ps.txt", "", 404);
        AssertShows(Click(Start("bob"), "About"), "-//-");
    }

    // The cipher text was made with other tools, so it pins every step down.
    [Fact]
    public void TheCipherReadsAndWritesThePublishedFormat()
    {
        const string known = "pAgr9w8ntx0AzR4M6/0FFQt+mhu+beRoEMfCXPPqtrM=";
        var cipher = new TextCipher("0123456789abcdef", "fedcba9876543210");
        Assert.Equal(known, cipher.Encrypt("42;a token, naïve", "пароль"));
        // Letters beyond ASCII come back as question marks. A wrong password or too short a cipher
        // text gives an empty text, while text that is not base64 throws.
        Assert.Equal(("42;a token, na?ve", "", ""),
            (cipher.Decrypt(known, "пароль"), cipher.Decrypt(known, "x"), cipher.Decrypt("AAAA", "x")));
        Assert.Equal("", cipher.Decrypt(cipher.Encrypt("", "x"), "x"));
        Assert.Throws<FormatException>(() => cipher.Decrypt("<html>", "x"));
    }

    /// <summary>
    /// The text is compared literally, so a change to SettingsFor or UsualPort must be made in the
    /// README, too.
    /// </summary>
    [Fact]
    public void TheReadmeGivesTheStandInsSettings() => Assert.Contains(
        StandIn.SettingsFor($"http://127.0.0.1:{StandIn.UsualPort}"),
            File.ReadAllText(Path.Combine(Repository.Root, "README.md")));
}
