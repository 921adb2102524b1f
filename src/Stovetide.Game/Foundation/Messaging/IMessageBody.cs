using System.Diagnostics.CodeAnalysis;

namespace Stovetide.Game;

/// <summary>
/// The payload of one kind of message, and the only way to send or read that kind: a sender builds the body, a
/// receiver asks the message for it, and the compiler checks both. The body packs itself into the message's
/// <see cref="Message.data"/> in the order that the values have always travelled.
/// </summary>
public interface IMessageBody<TSelf> where TSelf : class, IMessageBody<TSelf>
{
    Message ToMessage();

    /// <summary>False when the message is of another type, or its payload is too short or of other kinds.</summary>
    static abstract bool TryRead(Message message, [NotNullWhen(true)] out TSelf? body);
}
