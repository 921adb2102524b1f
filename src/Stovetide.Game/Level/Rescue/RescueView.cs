namespace Stovetide.Game;

static class RescueView
{
    // Larger than a button's usual icon, since it carries the count. From its lower right corner to the middle of the count's disc.
    const float HeldIconSide = 86;
    static readonly Vector2 OwnedBadgeAt = new(-8, 6);

    public static BuyOrWatchAdsItemPanel Build(int itemId)
    {
        // The count held rides on the item's own picture, as on the booster buttons, so that it is not read as a price;
        // with none held, the price button shows its rubies instead.
        var use = Button.Of(Hue.Green, Text.Key("rescue_use"), icon: RewardCatalog.Icon(itemId)).Named("UseItem");
        use.Icon!.Sized(HeldIconSide, HeldIconSide);
        use.Resized(340).Throbbing();
        var owned = Chip.Badge("", Hue.Blue).Anchored(Align.BottomRight, OwnedBadgeAt.X, OwnedBadgeAt.Y).AddTo(use.Icon!);
        var quota = Chip.Badge("").Scaled(1.2f);
        var buy = Button.Price(Cost.Rubies(BuyOrWatchAdsItemPanel.Price)).Resized(340).Throbbing().Named("BuyAndUse");
        var video = Button.Video(Text.Key("common_free")).Resized(340).Named("WatchVideo").With(quota);
        var full = new Option(Hue.Gold, 200, use, buy);
        var free = new Option(Hue.Blue, 160, video);

        // A row, so that the first option takes the middle when there is no video.
        // It opens at the buzzer, while the player may still be tapping plates where its buttons are.
        var modal = Panel.Modal("", Row(gap: 36, full.Card, free.Card).AtLeast(740)).OpensUnbidden();
        var panel = modal.Named("RescuePanel").Add(new BuyOrWatchAdsItemPanel
        {
            anim = modal.Rig,
            tittle = modal.Title!,
            rubyText = BuyItemView.RubyWallet(modal),
            itemIcon = full.Icon,
            itemIconAds = free.Icon,
            descriptionText = full.Description,
            adsDescriptionText = free.Description,
            doseText = full.Mark,
            adsDoseText = free.Mark,
            itemQuantity = owned.Text,
            remainQuotaText = quota.Text,
            freeItem = free.Card,
            useItem = use.Node,
            buyItem = buy.Node,
        });
        use.OnClick(panel.OnClickUseItem);
        buy.OnClick(panel.OnClickBuyAndUseItem);
        video.OnClick(panel.OnClickWatchAds);
        modal.Closable(panel.OnClickClose).Body.Y -= 36;
        return panel;
    }

    sealed class Option
    {
        public Option(Hue hue, float iconSide, params KitButton[] buttons)
        {
            Icon = Image.Of(null, iconSide).Bobbing();
            var picture = Frames.Reward(hue, 392, 280)
                .With(Decor.Rays(268), Icon, Decor.Sparkles(320, 220), Mark.Turned(8).At(-118, 84));
            Card = Frames.Well(440, 590).With(picture.At(0, 132), Description.At(0, -80))
                .With(buttons.Select(button => button.At(0, -214)));
        }

        public Node Card { get; }
        public Image Icon { get; }
        public Text Mark { get; } = Label.Outlined("", 60);
        public Text Description { get; } = Label.Ink("", 34).Within(390, 120);
    }
}
