using Microsoft.Extensions.Configuration;
using Undervault.Engine.Web;
using Undervault.LocalServices;

var options = new ConfigurationBuilder().AddCommandLine(args).Build();
try
{
    using var services = new StandIn(options.GetValue("port", StandIn.UsualPort));
    services.Accounts.Admins.UnionWith(Ids("admins"));
    services.Accounts.Banned.UnionWith(Ids("banned"));
    services.Servers.AddSamples(options.GetValue("servers", 0));
    Console.WriteLine($"Listening on {services.Address}. Put this into \"{Services.FileName}\" in the game's data folder:");
    Console.WriteLine(StandIn.SettingsFor(services.Address));
    services.WaitForShutdown();
    return 0;
}
catch (Exception error) when (error is IOException or InvalidOperationException or ArgumentOutOfRangeException)
{
    Console.Error.WriteLine($"{error.Message}\nOptions: --port NUMBER --admins ID,ID --banned ID,ID --servers COUNT");
    return 1;
}

string[] Ids(string option) => options[option]?.Split(',') ?? [];
