using System.Diagnostics.CodeAnalysis;

namespace Stovetide.Game;

/// <summary>A message that carries nothing but its type. Only the types listed here have no payload.</summary>
public sealed class Signal : IMessageBody<Signal>
{
    public static readonly Signal GameEnd = new(CookingMessageType.OnGameEnd);
    public static readonly Signal LoseGame = new(CookingMessageType.OnLoseGame);
    public static readonly Signal Combo3 = new(CookingMessageType.OnCombo3);
    public static readonly Signal Combo4 = new(CookingMessageType.OnCombo4);
    public static readonly Signal Combo5 = new(CookingMessageType.OnCombo5);

    /// <summary>Gold, rubies or ad removal are about to change: handlers still read the old value.</summary>
    public static readonly Signal ValueChange = new(CookingMessageType.OnValueChange);

    public static readonly Signal FoodServed = new(CookingMessageType.OnFoodServed);
    public static readonly Signal OrderCompleted = new(CookingMessageType.OnOrderCompleted);
    public static readonly Signal HeartReceived = new(CookingMessageType.OnHeartReceived);
    public static readonly Signal Upgade = new(CookingMessageType.OnUpgade);

    static readonly Signal[] All =
        [GameEnd, LoseGame, Combo3, Combo4, Combo5, ValueChange, FoodServed, OrderCompleted, HeartReceived, Upgade];

    Signal(CookingMessageType type) => Type = type;

    public CookingMessageType Type { get; }

    public Message ToMessage() => new(Type);

    public static bool TryRead(Message message, [NotNullWhen(true)] out Signal? body) =>
        (body = Array.Find(All, signal => signal.Type == message.type)) is not null;
}
