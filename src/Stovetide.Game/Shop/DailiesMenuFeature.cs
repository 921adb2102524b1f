namespace Stovetide.Game;

/// <summary>The menu's small reasons to come back: the piggy bank, quests, gifts, achievements and reward boxes.</summary>
public static class DailiesMenuFeature
{
    public static void AddTo(MenuLayout layout)
    {
        QuestMenuView.AddTo(layout);
        PiggyButtonView.AddTo(layout);

        var gifts = new Node("FreeGiftController").Add(new FreeGiftController { cameraCanvas = layout.CameraCanvas });
        layout.LeftMenu.Add(SideButton.Create("FreeGifts", "shop/icons/free-gift", gifts.OnClickFreeGiftBtn));
        gifts.AddTo(layout.Controllers);

        FreeRubyButtonView.AddTo(layout);
        AchivementView.Build().AddTo(layout.CameraCanvas);
        ChallengeBoxView.Build().AddTo(layout.OverlayCanvas);
    }
}
