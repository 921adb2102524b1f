namespace Stovetide.Game;

/// <summary>The card of the selected machine or ingredient.</summary>
public abstract class UpgradeDetail : Component
{
    const float DoubleClickSeconds = 0.5f;

    public required UpgradeCard card;

    Routine? holding;

    public void Show(Upgrade item)
    {
        card.name.Value = item.Name;
        UpgradeTabView.ShowPicture(card.picture, item);
        ShowValues(item);
        card.rewardExp.Value = $"+{Label.Number(item.RewardExp)}";
        card.rewardExp.SetActive(!item.IsMax);
        card.upgradeCost.Show(item.IsMax ? 0 : item.Price);
    }

    /// <summary>Shows the one of the four areas that fits: on offer, on its way, arrived, or at the top.</summary>
    public void ShowDelivery(Upgrade item, int finishPrice)
    {
        var (total, left) = (item.DeliverySeconds, item.SecondsLeft);
        card.fullPro.SetActive(item.IsMax);
        card.upgradeBeforeObject.SetActive(!item.IsMax && !item.IsUpgrading);
        card.upgradingObject.SetActive(!item.IsMax && item.IsUpgrading && left > 0);
        card.upgradeAfterObject.SetActive(!item.IsMax && item.IsUpgrading && left == 0);
        card.deliveredTimeTotal.Value = ToolHelper.GetTextTime(total);
        card.progressUpgrade.Value = total > 0 ? 1 - (float)left / total : 1;
        card.progressUpgrade.Caption.Value = ToolHelper.GetTextTime(left);
        card.finishCost.Show(finishPrice);
    }

    public void OfferFreeFinish(bool offered)
    {
        card.freeFinishBtn.SetActive(offered);
        card.finishBtn.SetActive(!offered);
    }

    /// <summary>Each step's buttons lie where the last one's did, so the second half of a double click must miss them.</summary>
    public void HoldButtons()
    {
        holding?.Stop();
        card.costPanel.IgnoresInput = true;
        holding = After(Wait.RealSeconds(DoubleClickSeconds), () => card.costPanel.IgnoresInput = false);
    }

    /// <summary>The stars beside the picture, which read as the item's button does in the same phase.</summary>
    public void ShowStars(Upgrade item, bool blink) => UpgradeStars.Show(card.starts, item, blink);

    protected abstract void ShowValues(Upgrade item);
}

public sealed class MachineUpgradeDetail : UpgradeDetail
{
    public required StatLine machineCount;
    public required StatLine cookDuration;

    protected override void ShowValues(Upgrade item)
    {
        var machine = ((MachineUpgrade)item).Config;
        var share = (float)item.Level / UpgradeState.MaxLevel;
        machineCount.Show(Label.Number(machine.MachineCount()), item.IsMax ? null : Label.Number(machine.NextLevelMachineCount()), share);
        cookDuration.Show(Label.Decimal(machine.WorkTime()), item.IsMax ? null : Label.Decimal(machine.NextLevelWorkTime()), share);
        cookDuration.SetActive(machine.WorkTime() > 0);
    }
}

public sealed class IngredientUpgradeDetail : UpgradeDetail
{
    public required StatLine goldValue;

    protected override void ShowValues(Upgrade item)
    {
        var ingredient = ((IngredientUpgrade)item).Config;
        var share = (float)ingredient.Gold() / ingredient.MaxGold();
        goldValue.Show(Label.Number(ingredient.Gold()), item.IsMax ? null : Label.Number(ingredient.GetUpgradedGoldValue()), share);
    }
}
