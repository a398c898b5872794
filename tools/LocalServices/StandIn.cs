using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;
using QUIB.GameLogic;

namespace Undervault.LocalServices;

/// <summary>
/// Every outside service that the game talks to, on this machine only and in memory only. It logs nothing, because
/// the addresses that it is asked for hold passwords.
/// </summary>
public sealed class StandIn : IDisposable
{
    public const int UsualPort = 8000;

    // Published in the README, so of no use to a real service.
    private const string CipherPassword = "the stand-in's own password, which keeps no one";
    private static readonly TextCipher Cipher = new(Salt: "standinsalt00001", Vector: "standinvector001");

    private readonly Lock oneAtATime = new();
    private readonly WebApplication app;
    private readonly UsersApi users;

    /// <param name="port">0 takes a free one.</param>
    public StandIn(int port = 0)
    {
        users = new(Accounts);
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server =>
        {
            server.Listen(IPAddress.Loopback, port);
            server.Limits.MaxRequestBodySize = 2 << 20;
        });
        app = builder.Build();
        app.Run(Serve);
        app.Start();
    }

    public string Address => app.Urls.Single();

    public Accounts Accounts { get; } = new();
    public ServerList Servers { get; } = new();
    public DataRepository Repository { get; } = new(text => Cipher.Encrypt(text, CipherPassword));

    /// <summary>The "services.json" that leads a game to a stand-in.</summary>
    public static string SettingsFor(string address) => $$"""
        {
          "webApiBase": "{{address}}/api",
          "statusServiceBase": "{{address}}/masterServer/",
          "dataRepositoryBase": "{{address}}/data/",
          "pasteServiceBase": "{{address}}/paste",
          "publicAddressPage": "{{address}}/address",
          "cipherPassword": "{{CipherPassword}}",
          "cipherSalt": "{{Cipher.Salt}}",
          "cipherVector": "{{Cipher.Vector}}"
        }
        """;

    public void WaitForShutdown() => app.WaitForShutdown();

    public void Dispose() => ((IDisposable)app).Dispose();

    private async Task Serve(HttpContext context)
    {
        var call = await Call.Read(context.Request);
        Reply reply;
        lock (oneAtATime)
            reply = Route(context.Request.Method, context.Request.Path.Value!.Split('/')[1..], call);

        (context.Response.StatusCode, context.Response.ContentType) = (reply.Status, reply.ContentType);
        await context.Response.Body.WriteAsync(reply.Body);
    }

    private Reply Route(string method, string[] path, Call call) => (method, path) switch
    {
        ("GET", ["api", ""]) => Reply.Json(new { status = "online" }),
        ("GET", ["api", "serverlist"]) => Servers.Page(call["page"], call["search"]),
        ("POST", ["api", "serverlist", "auth"]) => Servers.Enter(call.Text, call.Address),
        ("GET" or "POST", ["api", "users", var action]) => users.Answer(action, call),
        ("PUT", ["masterServer", "changeOnlineStatus", .. var proof]) => ReportStatus(string.Join('/', proof), call.Text),
        ("GET", ["masterServer", "getServerList", var query]) when Segment(query).Split('_', 3) is [var page, _, var search] =>
            Servers.Page(page, search),
        ("GET", ["masterServer", "addServer", var entry]) => Servers.Enter(Segment(entry), call.Address),
        ("GET", ["data", .. var file]) => Repository.Read(string.Join('/', file)),
        ("GET", ["paste", "raw", var page]) => Repository.Read($"pastes/{page}.txt"),
        ("GET", ["address"]) => Reply.Text($"<html><body>Current IP Address: {call.Address}</body></html>"),
        _ => Reply.NotFound,
    };

    // The web server unescapes all of a path but its slashes.
    private static string Segment(string text) => text.Replace("%2F", "/", StringComparison.OrdinalIgnoreCase);

    private Reply ReportStatus(string proof, string status)
    {
        var plain = System.Buffers.Text.Base64.IsValid(proof) ? Cipher.Decrypt(proof, CipherPassword) : "";
        if (plain.Split(';') is not [var id, var token] || Accounts.SignedIn(id, token) is not { } user)
            return Reply.NotSignedIn;

        user.OnlineStatus = status;
        return Reply.Done;
    }
}
