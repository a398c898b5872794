namespace Undervault.Engine.Network.Calls;

/// <summary>A remote call while its arguments are written. The default value is a call that goes nowhere.</summary>
internal readonly struct OutgoingCall(NetworkSession session, WireWriter? message, Recipients? recipients, bool newest)
{
    public OutgoingCall With<T>(T argument)
    {
        message?.Write(argument);
        return this;
    }

    public void Post()
    {
        if (message is not null)
            session.Post(message, recipients, newest);
    }
}
