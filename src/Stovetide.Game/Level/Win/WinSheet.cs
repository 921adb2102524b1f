namespace Stovetide.Game;

/// <summary>One reward on the win panel: its place keeps the layout from the start, and its card, well and all, springs into it.</summary>
public sealed record RewardRow(Node Place, Node Card, Text Amount, string Sound)
{
    public void Open()
    {
        Card.SetActive(true);
        if (Place.IsActive)
            AudioController.Instance.PlaySfx(Sound);
    }
}

/// <summary>The chef, rewards, piggy bank and buttons of the win panel, and the way they are revealed. It only shows.</summary>
public sealed class WinSheet : Component
{
    public const string Appear = "winpanelAppear";
    public const string CardIn = "CardIn";
    public const string ComboOff = "ComboOff";
    public const float EnterSeconds = 1.25f;
    public const float RowDelay = 0.2f;

    const int CountUpSteps = 10;
    const float CountUpStepSeconds = 0.05f;

    public static readonly Vector3 LoneContinuePlace = new(217, 40, 0);

    public required Rig anim;

    /// <summary>Hidden until the first reward opens, which it brings in; its stars follow as it lands.</summary>
    public required Node card;
    public required Rig skeletonAnimation;
    public required Text levelText;
    public required Image[] stars;
    public required RewardRow key, ruby, exp, maxCombo, gold;
    public required Rig comboBonus;
    public required Text comboGoldText;
    public required Node piggyBankPanel, piggyFull;
    public required Text piggyBonusText;
    public required Node buttons, videoRewardBtn, continueBtn;
    public required Text bonusAdsText, x2CoinText;

    /// <summary>Writes the amounts, which stay hidden until their turn. <paramref name="wins"/> counts this one.</summary>
    public void Fill(int wins, bool earnsKey, int rubies, int experience, int coins)
    {
        levelText.Phrase = LevelCaption.Current;
        for (var index = 0; index < stars.Length; index++)
            stars[index].Node.Grey = index >= wins;
        key.Place.SetActive(earnsKey);
        ruby.Place.SetActive(rubies > 0);
        ruby.Amount.Value = Label.Number(rubies);
        exp.Amount.Value = Label.Number(experience);
        // Like the rubies, combos show only when there are some: a card never reads "x0".
        var combos = Scenes.Get<GameController>().COUNT_MAX_COMBO;
        maxCombo.Place.SetActive(combos > 0);
        maxCombo.Amount.Value = $"x{Label.Number(combos)}";
        gold.Amount.Value = Label.Number(coins);
    }

    /// <summary>
    /// The chef steps in while the card waits for its first reward and comes in with it, at the reveal's usual time: a card
    /// that landed bare and stood so through the whole entrance read as a panel with nothing on it.
    /// </summary>
    public IEnumerable<Wait> Enter()
    {
        anim.Play(Appear);
        After(0.5f, () => skeletonAnimation.Play(ChefClips.Win));
        yield return Wait.Seconds(EnterSeconds + 0.25f);
    }

    public IEnumerable<Wait> ShowPiggyBank(int bonus)
    {
        piggyBonusText.Value = $"+{Label.Number(bonus)}";
        yield return Wait.Seconds(0.02f);
        (PiggySavings.IsFull ? piggyFull : piggyBankPanel).SetActive(true);
        for (var gem = 0; gem < 4 && !PiggySavings.IsFull; gem++)
            After(0.6f + 0.1f * gem, () => AudioController.Instance.PlaySfx(Sounds.PiggyGem));
    }

    public IEnumerable<Wait> RevealRewards(bool earnsKey, int coins, int comboGold)
    {
        RewardRow[] rows = earnsKey ? [key, ruby, exp, maxCombo, gold] : [ruby, exp, maxCombo, gold];
        foreach (var row in rows)
        {
            // A row left out still takes its turn, unseen; the card waits for one that shows.
            if (row.Place.ActiveSelf && !card.ActiveSelf)
                card.SetActive(true);
            row.Open();
            yield return Wait.Seconds(RowDelay);
        }
        if (comboGold > 0)
            yield return Wait.For(AddComboGold(coins, comboGold));
    }

    public void OfferVideo(bool offered)
    {
        videoRewardBtn.SetActive(offered);
        if (!offered)
            continueBtn.LocalPosition = LoneContinuePlace;
    }

    public void ShowGoldBonus(int total, int bonus)
    {
        gold.Amount.Value = Label.Number(total);
        PunchGold();

        // Beside the amount, not inside it: the amount swells and shrinks as it punches, and would take its bonus with it.
        ComboTextController.Spawn(gold.Amount.Node.Position, gold.Amount.Node.Parent!, $"+{Label.Number(bonus)}", true);
        AudioController.Instance.PlaySfx(Sounds.Coin);
    }

    IEnumerable<Wait> AddComboGold(int coins, int comboGold)
    {
        comboGoldText.Value = $"+{Label.Number(comboGold)}";
        comboBonus.SetActive(true);
        comboBonus.Play(Pop.ObjectOn);
        yield return Wait.Seconds(RowDelay);
        comboBonus.Play(ComboOff);
        yield return Wait.Seconds(1 + CountUpStepSeconds);
        for (var step = 0; step < CountUpSteps - 1; step++)
        {
            gold.Amount.Value = Label.Number(coins + comboGold * step / CountUpSteps);
            AudioController.Instance.PlaySfx(Sounds.Tick);
            yield return Wait.Seconds(CountUpStepSeconds);
        }
        gold.Amount.Value = Label.Number(coins + comboGold);
        PunchGold();
    }

    // Each punch starts from the amount's own size, so that a second one during the first does not leave it smaller.
    void PunchGold()
    {
        gold.Amount.StopTweens();
        gold.Amount.Node.LocalScale = Vector2.One;
        gold.Amount.PunchScale(0.3f, 0.4f);
    }
}
