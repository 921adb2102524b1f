namespace Stovetide.Game;

/// <summary>A small ruby shop for use inside a level: the two packs that suit the player's class.</summary>
public sealed class GamePlayBuyRuby : UIView
{
    // The numbers of the ruby packs, by class.
    static readonly int[] firstPacks = [1, 1, 2, 2, 3, 4];
    static readonly int[] secondPacks = [2, 3, 3, 4, 5, 6];

    bool isClosed;

    public static GamePlayBuyRuby Spawn(Node parent)
    {
        var playerClass = PlayerClassifyController.Instance.GetPlayerClassifyLevel();
        var panel = BuyRubyView.Build(firstPacks[playerClass], secondPacks[playerClass]).AddTo(parent);
        UIController.Instance.Open(UIType.BuyRubyPanel, panel);
        return panel;
    }

    public override void OnHide()
    {
        if (isClosed || IsDestroyed)
            return;
        isClosed = true;
        UIController.Instance.PopUiOutStack(UIType.BuyRubyPanel);
        Node.Destroy();
    }
}

public sealed class BuyRubyBtnController : Component
{
    public required int rubyAmount;
    public required GamePlayBuyRuby rootPanel;

    /// <summary>The grant, for when the store has been paid.</summary>
    public void OnClick()
    {
        DataController.Instance.AddRuby(rubyAmount);
        DataController.Instance.SaveData(false);
        RemoteServiceController.Instance.TrackingEarnRuby("buy.iap", rubyAmount);
        rootPanel.OnHide();
    }
}
