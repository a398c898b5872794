/*
 * Checks web calls and the settings and device id kept in a node's data folder. Failures are
 * played by an unset address and a service that never answers, while the posted file goes over a
 * real socket on the loopback address. Calls run in the background, so the tests step the lab
 * until IsDone before they read a result.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Undervault.Engine.Web;

namespace Undervault.Engine.Tests;

public sealed class WebTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void AnUnsetAddressFailsAtOnceAndASilentServiceAfterFourSeconds()
    {
        var web = lab.AddNode().Web;
        // The error is there without a single step of the lab, so a missing base address costs no
        // wait.
        Assert.NotNull(web.Get(web.Services["webApiBase"] + "/users").Error);

        lab.Web.NeverAnswer();
        var call = web.Get("http://silent.invalid/");
        // RunUntil gives the simulated seconds that passed. No answer came, so the status stays 0.
        Assert.Equal(4, lab.RunUntil(() => call.IsDone), 0.03f);
        Assert.Equal((0, false), (call.Status, call.Succeeded));
    }

    [Fact]
    public async Task AFileIsPostedOverRealHttpAndARefusalKeepsItsText()
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then names.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var received = Task.Run(() =>
        {
            using var client = listener.AcceptTcpClient();
            var (reader, lines) = (new StreamReader(client.GetStream()), new List<string>());
            // The closing boundary of a multipart body ends with two dashes. Reading to the end of
            // the stream instead would block, as the client keeps the connection open for its
            // answer.
            while (lines.Count == 0 || !lines[^1].EndsWith("--"))
                lines.Add(reader.ReadLine()!);
            client.GetStream().Write(Encoding.ASCII.GetBytes("HTTP/1.1 403 No\r\nContent-Length: 4\r\n\r\nnope"));
            return string.Join('\n', lines);
        });

        var call =
            lab.AddNode().Web.PostFile($"http://{listener.LocalEndpoint}/up", "file", "a.jpg", "image/jpg", "JPEG"u8.ToArray());
        lab.RunUntil(() => call.IsDone);
        Assert.Equal((403, "nope", false), (call.Status, call.Text, call.Succeeded));
        // ReadLine took off the line endings and Join put in \n, hence the plain \nJPEG\n; (?s)
        // lets the dots run across lines.
        Assert.Matches("(?s)^POST /up.*multipart/form-data.*name=\"file\".*a.jpg.*\nJPEG\n", await received);
    }

    [Fact]
    public void ServicesAndTheDeviceIdBelongToTheDataFolder()
    {
        var first = lab.AddNode("mine");
        first.Data.WriteText(Services.FileName, """{ "webApiBase": "http://localhost:1" }""");
        var id = first.Data.DeviceId;
        // The node of the same name shares the folder and so finds the id and the address; the
        // unnamed one has a folder of its own.
        var (again, other) = (lab.AddNode("mine"), lab.AddNode());

        Assert.Equal((id, "http://localhost:1"), (again.Data.DeviceId, again.Web.Services["webApiBase"]));
        Assert.NotEqual(id, other.Data.DeviceId);
    }
}
