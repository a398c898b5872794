using System.Net;
using Undervault.Crowd;

// Comes at a server with connections that never say who they are, and tells each second how many the server holds.
// Arguments: the server's port, how many connections, how many addresses of this machine from 127.0.0.2 on,
// the seconds to keep at it, and the bytes of the unended packet and beyond the gap that each sends.
if (args.Length < 3 || !int.TryParse(args[0], out var port) || !int.TryParse(args[1], out var connections)
    || !int.TryParse(args[2], out var addresses))
{
    Console.Error.WriteLine("Usage: Crowd PORT CONNECTIONS ADDRESSES [SECONDS] [PACKET_BYTES] [GAP_BYTES]");
    return 1;
}

var seconds = args.Length > 3 ? int.Parse(args[3]) : 30;
var packet = args.Length > 4 ? int.Parse(args[4]) : 16 << 10;
var gap = args.Length > 5 ? int.Parse(args[5]) : 32 << 10;
var server = new IPEndPoint(IPAddress.Loopback, port);
using var crowd = new Strangers(server, connections, Strangers.Loopbacks(addresses), packet, gap);
for (var second = 1; second <= seconds; second++)
{
    Thread.Sleep(1000);
    Console.WriteLine($"{second} s: {crowd.In} in, {crowd.Arrivals} made");
}

return 0;
