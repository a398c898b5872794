using System.Text;
using Undervault.Engine.Time;

namespace Undervault.Engine.Web;

/// <summary>A request under way. A routine yields <see cref="Finished"/> and then reads the outcome.</summary>
public sealed class WebCall
{
    public bool IsDone { get; private set; }

    /// <summary>Goes on in the same frame if the call has failed at once.</summary>
    public Wait Finished => IsDone ? Wait.For([]) : Wait.Until(() => IsDone);

    /// <summary>The HTTP status; 0 when no reply came.</summary>
    public int Status { get; private set; }

    /// <summary>Why no reply came, or a status of 400 or more in words; otherwise null. It never holds the address.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;
    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal void Complete(WebReply reply) =>
        (IsDone, Status, Bytes, Error) = (true, reply.Status, reply.Body, reply.Status >= 400 ? $"HTTP {reply.Status}" : null);

    internal void Fail(string error) => (IsDone, Error) = (true, error);
}
