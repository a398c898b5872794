/*
 * Pairs a status with raw bytes; a text body is encoded as UTF-8.
 */
using System.Text;

namespace Undervault.Engine.Web;

/// <summary>What a server answered.</summary>
public sealed record WebReply(int Status, byte[] Body)
{
    public WebReply(int status, string text = "") : this(status, Encoding.UTF8.GetBytes(text)) { }
}
