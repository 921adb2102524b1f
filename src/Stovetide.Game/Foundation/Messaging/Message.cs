namespace Stovetide.Game;

/// <summary>One game event. Payload values are integers, <see cref="Vector3"/> positions or the sender itself.</summary>
public sealed class Message(CookingMessageType type, params object[] data)
{
    public readonly CookingMessageType type = type;
    public readonly object[] data = data;
}

public interface IMessageHandle
{
    void Handle(Message message);
}
