namespace Stovetide.Game;

/// <summary>What a tutorial scene's patch works with: the level and its stations, fully wired, before any hook has run.</summary>
public sealed record TutorialStage(LevelScene Level, Worktop Top)
{
    // A guest from hat to counter, in world units from the seat.
    static readonly Box GuestArea = new(-1.3f, -0.5f, 2.6f, 3.5f);

    /// <summary>Seated, with the order showing, within a second. Hide a guest who is to come later.</summary>
    public CustomerController Guest(int seat, params int[] dishes) => Level.PlaceCustomer(seat, dishes);

    /// <summary>The guest and the order board.</summary>
    public static Focus OrderAt(SeatController seat) =>
        new Focus(() => GuestArea.Transform(seat.Node.WorldMatrix)).And(Focus.On(seat.card));

    /// <summary>A panel that shows what a guest has ordered.</summary>
    public static TutorialOverlay Order(CustomerController guest, Phrase words) =>
        TutorialOverlay.Explain(words, OrderAt(guest.seatTarget));

    /// <summary>A panel that asks for a tap on a station or a button.</summary>
    public static TutorialOverlay Tap(IHasNode target, Phrase words) => TutorialOverlay.Tap(words, Focus.On(target));
}
