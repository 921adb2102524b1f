namespace Stovetide.Game;

// PENDING: the corner menu finds it by type and calls OnShow.
public sealed class AchivementPanel : UIView;
