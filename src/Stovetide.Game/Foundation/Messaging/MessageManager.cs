namespace Stovetide.Game;

/// <summary>The message bus. Subscriptions outlive scenes, so a handler must remove itself when it goes.</summary>
public sealed class MessageManager : RunService<MessageManager>
{
    readonly Dictionary<CookingMessageType, List<IMessageHandle>> subcribers = [];

    public void AddSubcriber(CookingMessageType type, IMessageHandle handle)
    {
        if (!subcribers.TryGetValue(type, out var handlers))
            subcribers[type] = handlers = [];
        if (!handlers.Contains(handle))
            handlers.Add(handle);
    }

    public void RemoveSubcriber(CookingMessageType type, IMessageHandle handle) =>
        subcribers.GetValueOrDefault(type)?.Remove(handle);

    /// <summary>
    /// Calls the handlers at once, newest first, so that one may unsubscribe itself or subscribe others meanwhile.
    /// </summary>
    public void SendMessage(Message message)
    {
        if (!subcribers.TryGetValue(message.type, out var handlers))
            return;
        for (var index = handlers.Count - 1; index >= 0; index = Math.Min(index, handlers.Count) - 1)
            handlers[index].Handle(message);
    }

    /// <summary>Sends one message through its body, so that its payload is the one its type carries.</summary>
    public void Send<T>(T body) where T : class, IMessageBody<T> => SendMessage(body.ToMessage());
}
