namespace Stovetide.Game;

/// <summary>What the map shows of a restaurant's upgrades.</summary>
public static class UpdateStatusView
{
    public static UpdateStatusController Badge(int chapter, float side = 72)
    {
        var marks = UpgradeMarks.Build(side);
        return marks.Node.Add(new UpdateStatusController { marks = marks, chapter = chapter });
    }

    public static UpgradeBtnPrefab Shortcut(int chapter)
    {
        var button = Button.Green(Text.Key("common_upgrade")).Resized(214, 100).Named($"Upgrade {chapter}");
        var shortcut = new Node("UpgradeShortcut", button).Add(new UpgradeBtnPrefab { chapter = chapter, button = button });
        button.OnClick(shortcut.OnClick);
        Badge(chapter, 48).Anchored(Align.TopRight, -6, -4).AddTo(button).upgradeBtnPrefab = shortcut;
        return shortcut;
    }
}
