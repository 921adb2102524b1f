namespace Stovetide.Game;

/// <summary>What the map shows of a restaurant's upgrades.</summary>
public static class UpdateStatusView
{
    /// <summary>
    /// The upgrade shortcut's size, in the units of the sign it hangs from: narrow enough to hang between the tails of the
    /// restaurant's ribbon, and so high that the map's land, at its smallest zoom, still shows it as large as a fingertip.
    /// </summary>
    public const float ShortcutWidth = 200;
    public const float ShortcutHeight = 100;

    public static UpdateStatusController Badge(int chapter, float side = 72)
    {
        var marks = UpgradeMarks.Build(side);
        return marks.Node.Add(new UpdateStatusController { marks = marks, chapter = chapter });
    }

    /// <summary>
    /// The shortcut of a completed restaurant. It carries no badge of its own: the restaurant's badge, given the shortcut,
    /// speaks for both.
    /// </summary>
    public static UpgradeBtnPrefab Shortcut(int chapter)
    {
        var button = Button.Green(Text.Key("common_upgrade")).Resized(ShortcutWidth, ShortcutHeight).Named($"Upgrade {chapter}");
        var shortcut = new Node("UpgradeShortcut", button).Add(new UpgradeBtnPrefab { chapter = chapter, button = button });
        button.OnClick(shortcut.OnClick);
        return shortcut;
    }
}
