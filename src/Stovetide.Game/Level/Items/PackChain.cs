namespace Stovetide.Game;

/// <summary>
/// One run of purchase offers for a player who lacks rubies in a level. Each pop-up that is closed without buying leads to the
/// next that applies, two at most.
/// </summary>
/// <param name="parent">Takes the pop-ups that have no place of their own.</param>
/// <param name="onStep">Runs whenever the chain begins or a pop-up hands back to it.</param>
sealed class PackChain(Node parent, Action onStep)
{
    const int MostPopups = 2;

    int popupIndex;
    int popupAmount;

    Func<bool>[] Slots => [TryStarterPack, TryPiggyBank, TryChallengePack, TryUnlockPack, TryEventPack, OpenRubyShop];

    public void Continue()
    {
        if (parent.IsDestroyed)
            return;
        onStep();
        var slots = Slots;
        while (popupAmount < MostPopups && popupIndex < slots.Length)
        {
            if (!slots[popupIndex++]())
                continue;
            popupAmount++;
            return;
        }
    }

    bool TryStarterPack()
    {
        if (Scenes.Find<StarterPackController>() is not { } starter || !starter.CanDisplayPack())
            return false;
        starter.OpenPackPanel(Continue);
        return true;
    }

    bool TryPiggyBank()
    {
        if (!PiggySavings.IsCollecting || !PiggySavings.IsFull)
            return false;
        PiggyBankPanelFullController.Spawn(PiggySavings.Capacity, parent).callBack = Continue;
        return true;
    }

    bool TryChallengePack() => TryChallenge(packs => packs.CanOpenChallengePack(), packs => packs.OnClickChallengeBtn());

    bool TryUnlockPack() => TryChallenge(packs => packs.CanOpenUnlockResPack(), packs => packs.OnClickUnlockResBtn());

    bool TryChallenge(Func<ChallengePackController, bool> canOpen, Action<ChallengePackController> open)
    {
        if (Scenes.Find<ChallengePackController>() is not { } packs || !canOpen(packs))
            return false;
        open(packs);
        Scenes.Find<ChallengePackPanelController>()?.callBack = Continue;
        return true;
    }

    bool TryEventPack()
    {
        if (!EventPackEndGameController.IsOnOffer)
            return false;
        Prefs.SetInt("open_game_popup", 1);
        EventPackPanelController.Spawn(EventPackEndGameController.PackSlot, parent).callBack = Continue;
        return true;
    }

    bool OpenRubyShop()
    {
        var shop = Scenes.Get<ShopController>();
        shop.OnClickRubyPanel();
        shop.onShopClose = Continue;
        return true;
    }
}
