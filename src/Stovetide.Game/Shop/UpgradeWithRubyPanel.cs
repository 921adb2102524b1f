namespace Stovetide.Game;

// PENDING: once it is in the menu, its caller should ask for it with Scenes.Get.
public sealed class UpgradeWithRubyPanel : UIView
{
    public void Init(int price, Action callback, string spentOn) { }
}
