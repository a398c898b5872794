using Undervault.Content;
using Undervault.LocalServices;

namespace Undervault.Game.Tests;

/// <summary>Players at their menus, who reach the stand-in over real HTTP. No test may leave a secret in the log.</summary>
public abstract class ServicesTest : IDisposable
{
    protected const string Password = "pa+ss %20&word", ServerKey = "the-servers-key";

    protected StandIn Service { get; } = new();
    protected Lab Lab { get; } = new(PlainHall.AddedTo(GameContent.Catalog));

    public void Dispose()
    {
        string[] secrets = [Password, ServerKey, .. Lab.Nodes.Select(node => node.Static<AccountManager>()?.secretKey ?? "")];
        Service.Dispose();
        Lab.Dispose();
        Assert.DoesNotContain(secrets, secret => secret != "" && Lab.Log.Has(secret));
        GC.SuppressFinalize(this);
    }

    protected Node Start(string name, Action<Node>? prepare = null)
    {
        var node = Lab.AddNode(name);
        node.Data.WriteText(Services.FileName, StandIn.SettingsFor(Service.Address));
        prepare?.Invoke(node);
        Lab.OpenMenu(node);
        Lab.Run(0.3f);
        return node;
    }

    protected Node Restart(Node node, Action<Node>? prepare = null)
    {
        Lab.Close(node);
        return Start(Path.GetFileName(node.Data.Root), prepare);
    }

    /// <summary>A new player who has registered and chosen his name.</summary>
    protected Node Registered(string name, Action<Node>? prepare = null)
    {
        var node = Submit(Start(name, prepare), "Register", $"{name}@example.org", Password);
        node.Fill("Nickname", name);
        return Click(node, "Submit");
    }

    protected Node Submit(Node node, string button, string email, string password)
    {
        node.Fill("LoginField", email);
        node.Fill("PasswordField", password);
        return Click(node, button);
    }

    /// <summary>Clicks these in turn, and lets the replies come and the windows settle after each.</summary>
    protected Node Click(Node node, params string[] widgets)
    {
        foreach (var widget in widgets)
        {
            node.Click(widget);
            Lab.Run(0.3f);
        }

        return node;
    }

    protected Node Enter(Node node, string field, string text)
    {
        node.Fill(field, text);
        node.Stroke(Key.Enter);
        Lab.Run(0.3f);
        return node;
    }

    protected static void AssertShows(Node node, string text) => Assert.Contains(text, string.Join(" | ", node.Texts()));
}
