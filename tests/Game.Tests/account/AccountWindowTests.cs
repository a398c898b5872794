using SkiaSharp;

namespace Undervault.Game.Tests;

public sealed class AccountWindowTests : ServicesTest
{
    [Fact]
    public void NameDescriptionAndPasswordAreChangedForGood()
    {
        // Markup, a letter beyond ASCII, a plus and an escape sequence: one decoding too many
        // would turn "100%25" into "100%", and the plus into a space.
        const string name = "<b>А+100%25";
        var node = Click(Registered("ada"), "Account");
        Enter(node, "NickName", name).Fill("Description", "Runs from statues");
        Click(node, "Close", "Account");
        // A blank name is not taken, so the old one still stands.
        AssertShows(Enter(node, "NickName", " "), name);

        AssertShows(Click(node, "Change"), "OLD PASSWORD AND NEW PASSWORD SAME");
        // The first round really changes the password, so its old value fits; the second offers a
        // wrong old one and must fail.
        foreach (var (old, outcome) in new[] { (Password, "changed successfully"), ("a wrong one", "Failed to change") })
        {
            Click(node, "Close").Fill("OldPassword", old);
            AssertShows(Enter(node, "NewPassword", $"after {old}"), outcome);
        }

        // Closing the game takes the focus from a field, too.
        Click(node, "Close").Fill("NickName", "Half a na");
        // The password has changed since registration, so this greeting also needs the kept login
        // to have followed the change.
        node = Restart(node);
        AssertShows(node, $"Welcome back, {name}!");
        AssertShows(Click(node, "Account"), "Runs from statues");
    }

    [Fact]
    public void OnlyASmallSquarePictureBecomesTheAvatar()
    {
        var picker = new Picker();
        var node = Click(Registered("ada", node => node.Platform = picker), "Account");
        // In turn: bytes that are no picture, sides that differ, one pixel too many, and a square
        // that is too small.
        foreach (var (file, refusal) in new[]
        {
            ([1, 2, 3], "Failed to load image"),
            (Jpeg(300, 200), "1:1 aspect ratio.\nImage resolution: 300x200"),
            (Jpeg(513, 513), "is 512x512.\nImage resolution: 513x513"),
            (Jpeg(1, 1), "is 512x512.\nImage resolution: 1x1"),
        })
        {
            picker.File = file;
            AssertShows(Click(node, "Change picture"), refusal);
            // A refused picture must not have reached the account either.
            Assert.Empty(Service.Accounts.Users[0].Avatar);
            Click(node, "Close");
        }

        picker.File = null;
        AssertShows(Click(node, "Change picture"), "No file picker could be opened.\nInstall one");
        Click(node, "Close");

        picker.File = Jpeg(512, 512);
        // JPEG loses a little colour, hence the margins. Red high and blue low would also fail if
        // the two channels were swapped.
        Assert.True(Avatar(Click(node, "Change picture")) is { R: > 0.9f, B: < 0.1f });
        Assert.True(Avatar(Restart(node)) is { R: > 0.9f, B: < 0.1f });

        static Color Avatar(Node node) => node.Scene.First<NewMainMenu>()!.avatar.Sprite!.Texture!.Paint()[511, 511];
    }

    [Fact]
    public void AFriendIsFoundAskedApprovedAndRemoved()
    {
        // Ada registers first, so she has UID 1 and Bob 2.
        var (ada, bob) = (Click(Registered("ada"), "Account", "Friends"), Registered("bob"));
        AssertShows(Enter(ada, "SearchField", "77"), "No player found.");
        AssertShows(Click(Enter(ada, "SearchField", "0000000002"), "Add"), "bob | Request sent");

        AssertShows(Click(bob, "Account", "Friends"), "ada | Waiting for approve... | Add | Remove");
        AssertShows(Click(bob, "Add"), "ada | UID: 0000000001 | Remove");
        // The search takes a UID with or without its leading zeros, and searching again brings
        // Bob's approval into Ada's list.
        AssertShows(Enter(ada, "SearchField", "2"), "bob | UID: 0000000002 | Remove");

        AssertShows(Click(ada, "Remove", "No"), "bob");
        AssertShows(Click(ada, "Remove", "Yes"), "No friends yet");

        Lab.Web.Answer("get_friends", "<html>", 500);
        AssertShows(Click(bob, "Search"), "Cant Connect");
    }

    private static byte[] Jpeg(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Red);
        return bitmap.Encode(SKEncodedImageFormat.Jpeg, 80).ToArray();
    }

    private sealed class Picker : Platform
    {
        /// <summary>Null when no picker can be shown.</summary>
        public byte[]? File { get; set; } = [];

        /// <summary>
        /// Calls back before it returns, so the outcome is there as soon as the click has been
        /// handled.
        /// </summary>
        public override void PickFile(string extensions, Action<byte[]> opened, Action<string> failed)
        {
            if (File is null)
                failed("No dialog helper was found.");
            else
                opened(File);
        }
    }
}
