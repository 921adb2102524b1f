using System.Diagnostics.CodeAnalysis;

namespace Stovetide.Game;

/// <summary>Play has begun, after the intro: the level's objective, limit and condition types.</summary>
public sealed record GameStarted(int Objective, int Limit, int Condition) : IMessageBody<GameStarted>
{
    public Message ToMessage() => new(CookingMessageType.OnGameStart, Objective, Limit, Condition);

    public static bool TryRead(Message message, [NotNullWhen(true)] out GameStarted? body) =>
        (body = message is { type: CookingMessageType.OnGameStart, data: [int objective, int limit, int condition, ..] }
            ? new(objective, limit, condition)
            : null) is not null;
}

/// <summary>
/// A level won: its stored state before this win (the menu raises it only once the level is left), and how many
/// dishes burned, how many were thrown away and how many customers left unserved.
/// </summary>
public sealed record GameWon(int StateBefore, int Burned, int Thrown, int Lost) : IMessageBody<GameWon>
{
    public Message ToMessage() => new(CookingMessageType.OnWinGame, StateBefore, Burned, Thrown, Lost);

    public static bool TryRead(Message message, [NotNullWhen(true)] out GameWon? body) =>
        (body = message is { type: CookingMessageType.OnWinGame, data: [int state, int burned, int thrown, int lost, ..] }
            ? new(state, burned, thrown, lost)
            : null) is not null;
}

/// <summary>
/// What would start the third restaurant's cooking lesson: a chapter and a level, after three values that the lesson
/// does not read. The lesson waits for it under whichever type it is given; no message of the game carries five
/// values, so nothing sends one at present.
/// </summary>
public sealed record ReadyCookingCue(CookingMessageType Type, int Chapter, int Level) : IMessageBody<ReadyCookingCue>
{
    const int Unread = 0;

    public Message ToMessage() => new(Type, Unread, Unread, Unread, Chapter, Level);

    public static bool TryRead(Message message, [NotNullWhen(true)] out ReadyCookingCue? body) =>
        (body = message.data is [_, _, _, int chapter, int level, ..] ? new(message.type, chapter, level) : null) is not null;
}
