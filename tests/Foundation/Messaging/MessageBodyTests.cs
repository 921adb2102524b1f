/*
 * Checks that each message type has exactly one typed body, that a body packed into a Message and
 * read back gives the same type and data, and that a payload of the wrong shape reads as null.
 * Sent builds the samples, Readers offers one message to the listed body types, and Try packs
 * again whatever was read, so that messages can be compared with messages. A new message type
 * needs a sample in Sent, and a new body type needs an entry in Readers.
 */
namespace Stovetide.Tests;

public sealed class MessageBodyTests
{
    static readonly Machine Toaster = new BreadMachine();
    static readonly TrashBin Bin = new TrashBinController(new Rig());

    // One body for each type that the game sends, as its senders build them.
    static Message[] Sent =>
    [
        new GameStarted(ObjectiveTypes.Gold, LimitTypes.Time, ConditionTypes.NoBurning).ToMessage(),
        new GameWon(2, 1, 0, 3).ToMessage(),
        new CoinChanged(-60).ToMessage(),
        new ConditionViolated(ConditionTypes.NoThrowing, Vector3.One, Bin).ToMessage(),
        new HeartGoalAt(Vector3.UnitX).ToMessage(),
        ItemChanged.Used(ItemIds.Pudding).ToMessage(),
        Upgraded.Ingredient(2, 350).ToMessage(),
        Upgraded.Machine(3, 900).ToMessage(),
        ItemChanged.Added(ItemIds.Double_Coin).ToMessage(),
        new FoodOrdered(1000, Vector3.UnitY).ToMessage(),
        new LevelSelected(3, 7).ToMessage(),
        new FoodBurned(0, Vector3.UnitZ, Toaster).ToMessage(),
        .. new[]
        {
            Signal.GameEnd, Signal.LoseGame, Signal.Combo3, Signal.Combo4, Signal.Combo5, Signal.ValueChange,
            Signal.FoodServed, Signal.OrderCompleted, Signal.HeartReceived, Signal.Upgade,
        }.Select(signal => signal.ToMessage()),
    ];

    [Fact]
    public void Every_type_has_one_body_that_reads_back_what_was_sent()
    {
        // Sorted lists are compared, so a type without a sample fails, and so does a type that two
        // samples share.
        Assert.Equal(Enum.GetValues<CookingMessageType>().Order(), Sent.Select(message => message.type).Order());
        foreach (var message in Sent)
        {
            // OfType drops the nulls of the bodies that declined. Single then fails if no body
            // reads the message and also if two do.
            var readBack = Assert.Single(Readers(message).OfType<Message>());
            Assert.Equal(message.type, readBack.type);
            Assert.Equal(message.data, readBack.data);
        }
    }

    [Fact]
    public void Bodies_keep_their_values_and_a_bin_only_when_one_threw()
    {
        Assert.True(new ConditionViolated(ConditionTypes.NoBurning, Vector3.One).ToMessage().TryRead(out ConditionViolated? burned));
        Assert.Equal(new ConditionViolated(ConditionTypes.NoBurning, Vector3.One), burned);
        // Without a bin the payload holds two values, not a third one that is null, and the body
        // must still read it.
        Assert.Equal(2, burned.ToMessage().data.Length);
        Assert.True(Upgraded.Machine(3, 900).ToMessage().TryRead(out Upgraded? upgrade));
        // Upgraded serves both ingredients and machines, so the message type has to come back with
        // the level and the price.
        Assert.Equal((CookingMessageType.OnUpgradeMachine, 3, 900), (upgrade.Type, upgrade.Level, upgrade.Price));
        Assert.True(new GameWon(2, 1, 0, 3).ToMessage().TryRead(out GameWon? won));
        Assert.Equal(new GameWon(2, 1, 0, 3), won);
    }

    [Fact]
    public void A_payload_of_the_wrong_shape_reads_as_nothing()
    {
        // In turn: no payload at all, three values of the wrong types, two values where a burned
        // food sends three, and three where a win sends four.
        Message[] malformed =
        [
            new(CookingMessageType.OnGameStart),
            new(CookingMessageType.OnGameStart, "1", 1f, "1"),
            new(CookingMessageType.OnFoodBurned, 0, Vector3.Zero),
            new(CookingMessageType.OnWinGame, 1, 2, 3),
        ];
        // Each message goes to the whole list of readers, so the empty OnGameStart must not pass
        // for a Signal either.
        Assert.All(malformed, message => Assert.All(Readers(message), Assert.Null));
    }

    // What each body makes of the message, packed again; null where a body does not read it.
    static Message?[] Readers(Message message) =>
    [
        Try<GameStarted>(message), Try<GameWon>(message), Try<CoinChanged>(message), Try<ConditionViolated>(message),
        Try<HeartGoalAt>(message), Try<ItemChanged>(message), Try<Upgraded>(message), Try<FoodOrdered>(message),
        Try<LevelSelected>(message), Try<FoodBurned>(message), Try<Signal>(message),
    ];

    static Message? Try<T>(Message message) where T : class, IMessageBody<T> =>
        message.TryRead(out T? body) ? body.ToMessage() : null;
}
