namespace Undervault.Game.Tests;

/// <summary>What the tests of the admin panel share.</summary>
internal static class Admins
{
    public const string Password = "Open Sesame", Config = "admin_password: " + Password;

    extension(Person person)
    {
        public AdminPanel Panel => person.Node.The<AdminPanel>();

        /// <summary>How the admin log names him.</summary>
        public string InLog => $"\"{person.OnServer.playerName}\"({person.OnServer.unique_id})";

        /// <summary>Clicks his way through the panel, and waits for the effect.</summary>
        public Person Click(params string[] widgets)
        {
            foreach (var widget in widgets)
                person.Do(() => { }).Node.Click(widget);
            return person.Do(() => { });
        }

        public Person LogIn(string password = Password)
        {
            if (!person.Panel.show)
                person.Press(Key.M);
            person.Node.Fill("Password", password);
            return person.Click("Log in");
        }

        public Person Tick(params Person[] players) => person.Click([.. players.Select(player => $"{player.Id}")]);
    }

    /// <summary>The entries of the server's admin log, without their stamps.</summary>
    public static List<string> AdminLog(this Match game) =>
    [
        .. Directory.GetFiles(game.Server.Data.PathOf(Logger.dirName)).Order().SelectMany(File.ReadLines)
            .Select(line => line.Split("<INFO> ADMIN PANEL: ")[1]),
    ];
}
