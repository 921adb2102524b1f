/*
 * Spawns the ingredient tab for the current chapter, with a one-frame effect delay.
 */
namespace Stovetide.Game;

public sealed class IngredientUpgradeController : UpgradeController
{
    protected override Wait EffectDelay => Wait.Frame;

    public static IngredientUpgradeController Spawn(Node parent) =>
        UpgradeTabView.Ingredients(Data.currentChapter).AddTo(parent);
}
