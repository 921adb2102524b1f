/*
 * Makes a hidden button and an EventEntry for each kind in WeeklyEvent.All, hands the entries to a
 * new hub, and then places the buttons in the right-hand menu with their click handlers. AddTo is
 * the way in: Entry builds the parts and Place wires them. The entries must exist before the hub,
 * which takes them in its constructor, and Place finds a button through the hub. Buttons and
 * badges start hidden, and it is left to the hub and its entries to show them.
 */
namespace Stovetide.Game;

/// <summary>Puts the weekly events' hub and buttons into the main menu.</summary>
public static class EventsMenuFeature
{
    public static EventSystemController AddTo(MenuLayout layout)
    {
        EventEntry[] entries = [.. WeeklyEvent.All.Select(Entry)];
        var hub = new Node("EventHub").Stretched().Add(new EventSystemController(entries)).AddTo(layout.CameraCanvas);
        hub.goChangeInfoPanel = PlayerProfileView.Build;

        var menu = layout.Menu;
        menu.LBBtn = Place(WeeklyEvent.Leaderboard, hub.OnClickLeaderboardBtn, new LBThemeController());
        menu.WCBtn = Place(WeeklyEvent.WorldCuisine, () => hub.OnClickWorldCuisineBtn(force: false), new WCThemeController());
        menu.MCBtn = Place(WeeklyEvent.MasterChef, () => hub.OnClickMasterchefBtn(force: false), new MCThemeBtn());
        menu.THBtn = Place(WeeklyEvent.TreasureHunt, () => hub.OnClickTreasureHuntBtn(force: false));
        Place(WeeklyEvent.Mini, hub.OnClickMiniBtn);
        Place(WeeklyEvent.GiftBox, hub.OnClickGiftBoxBtn);
        Place(WeeklyEvent.BlackFriday, hub.OnClickBlackFridayBtn);
        menu.LBPointProp = EventTheme.Leaderboard.Token;
        menu.WCPointProp = EventTheme.WorldCuisine.Token;
        menu.MCPointProp = EventTheme.MasterChef.Token;
        return hub;

        // The hub's indexer throws if no entry has the kind, so a kind placed here must also be in
        // WeeklyEvent.All.
        Node Place(WeeklyEvent kind, Action onClick, ThemedPicture? theme = null)
        {
            var button = layout.RightMenu.Add(hub[kind].Button);
            button.Button.OnClick(onClick);
            if (theme is not null)
                button.Icon.Having(theme);
            return button.Node;
        }
    }

    static EventEntry Entry(WeeklyEvent kind)
    {
        var button = SideButton.Create($"{kind.Name}Button", kind.Theme.Icon).Hidden();
        var disc = button.Icon.Node.Parent!;
        var progress = Bar.Create(Hue.Green, 104, 20).At(0, -40).Hidden().AddTo(disc);
        // The bar was added last and would cover the timer; taking over the timer's index puts it
        // just beneath.
        progress.Node.SiblingIndex = button.Timer.Node.SiblingIndex;
        return new EventEntry(kind)
        {
            Button = button,
            Rig = EventEntry.AddBump(button),
            LockOverlay = Image.Of(Icons.Lock, 64).At(36, -36).Hidden().AddTo(disc).Node,
            CompleteBadge = Chip.Tick().At(-46, 46).Hidden().AddTo(disc),
            Progress = progress,
            Rank = Chip.Badge("", Hue.Purple).Named("Rank").Anchored(Align.TopLeft, 16, -18).Scaled(1.15f).Hidden().AddTo(disc),
        };
    }
}
