using System.Diagnostics.CodeAnalysis;

namespace Stovetide.Game;

/// <summary>
/// One game event. Its payload values are integers, <see cref="Vector3"/> positions or the sender itself; they are
/// written and read only through the message's body (<see cref="IMessageBody{TSelf}"/>).
/// </summary>
public sealed class Message(CookingMessageType type, params object[] data)
{
    public readonly CookingMessageType type = type;
    public readonly object[] data = data;

    public bool TryRead<T>([NotNullWhen(true)] out T? body) where T : class, IMessageBody<T> => T.TryRead(this, out body);
}

public interface IMessageHandle
{
    void Handle(Message message);
}
