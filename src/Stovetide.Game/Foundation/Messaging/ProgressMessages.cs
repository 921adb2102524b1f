using System.Diagnostics.CodeAnalysis;

namespace Stovetide.Game;

/// <summary>Gold is about to change by this much (negative for spending); handlers still read the old amount.</summary>
public sealed record CoinChanged(int Change) : IMessageBody<CoinChanged>
{
    public Message ToMessage() => new(CookingMessageType.OnCoinChange, Change);

    public static bool TryRead(Message message, [NotNullWhen(true)] out CoinChanged? body) =>
        (body = message is { type: CookingMessageType.OnCoinChange, data: [int change, ..] } ? new(change) : null) is not null;
}

/// <summary>An item's stock has changed: one was used, or some were added.</summary>
public sealed class ItemChanged : IMessageBody<ItemChanged>
{
    ItemChanged(CookingMessageType type, int itemId) => (Type, ItemId) = (type, itemId);

    /// <summary><see cref="CookingMessageType.OnUseItem"/> or <see cref="CookingMessageType.OnAddItem"/>.</summary>
    public CookingMessageType Type { get; }

    public int ItemId { get; }

    public static ItemChanged Used(int itemId) => new(CookingMessageType.OnUseItem, itemId);

    public static ItemChanged Added(int itemId) => new(CookingMessageType.OnAddItem, itemId);

    public Message ToMessage() => new(Type, ItemId);

    public static bool TryRead(Message message, [NotNullWhen(true)] out ItemChanged? body) =>
        (body = message is { type: CookingMessageType.OnUseItem or CookingMessageType.OnAddItem, data: [int item, ..] }
            ? new(message.type, item)
            : null) is not null;
}

/// <summary>A machine or ingredient upgrade was delivered: the level it now has, and the gold it cost.</summary>
public sealed class Upgraded : IMessageBody<Upgraded>
{
    Upgraded(CookingMessageType type, int level, int price) => (Type, Level, Price) = (type, level, price);

    /// <summary><see cref="CookingMessageType.OnUpgradeMachine"/> or <see cref="CookingMessageType.OnUpgradeIngredient"/>.</summary>
    public CookingMessageType Type { get; }

    public int Level { get; }
    public int Price { get; }

    public static Upgraded Machine(int level, int price) => new(CookingMessageType.OnUpgradeMachine, level, price);

    public static Upgraded Ingredient(int level, int price) => new(CookingMessageType.OnUpgradeIngredient, level, price);

    public Message ToMessage() => new(Type, Level, Price);

    public static bool TryRead(Message message, [NotNullWhen(true)] out Upgraded? body) =>
        (body = message is
        {
            type: CookingMessageType.OnUpgradeMachine or CookingMessageType.OnUpgradeIngredient,
            data: [int level, int price, ..],
        }
            ? new(message.type, level, price)
            : null) is not null;
}

/// <summary>A level was selected on a map, the main one or an event's.</summary>
public sealed record LevelSelected(int Chapter, int Level) : IMessageBody<LevelSelected>
{
    public Message ToMessage() => new(CookingMessageType.OnOpenLevelSelect, Chapter, Level);

    public static bool TryRead(Message message, [NotNullWhen(true)] out LevelSelected? body) =>
        (body = message is { type: CookingMessageType.OnOpenLevelSelect, data: [int chapter, int level, ..] }
            ? new(chapter, level)
            : null) is not null;
}
