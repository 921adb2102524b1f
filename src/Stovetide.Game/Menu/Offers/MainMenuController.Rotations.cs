namespace Stovetide.Game;

public sealed partial class MainMenuController
{
    public const string BackHomePopupKey = "back_home_popup";
    public const string CloseShopPopupKey = "close_shop_popup";

    const int RotationTries = 9;
    const float UnlockPackDelay = 2;

    MenuRotations Rotations => field ??= new MenuRotations(isOnline: () => !noInternet);

    static bool HasJustFinishedFirstRestaurant => Levels.lastestPassedLevel is { chapter: 1 } level
        && level.IsJustGrantKey() && Data.GetRestaurantKeyGranted(1) == LevelsOfFirstRestaurant;

    /// <summary>
    /// False when nothing was shown and the caller may open a view of its own. The offer shown runs <paramref name="closed"/>
    /// when it closes, by default reopening the restaurant.
    /// </summary>
    public bool ShowPopupBackHome(Action? closed = null) => ShowPopupBackHome(Prefs.GetInt(BackHomePopupKey), 0, closed);

    public bool ShowPopupBackHome(int index, int callAmount, Action? closed = null) => HasJustFinishedFirstRestaurant
        || IsLevelMapOpen || Rotations.BackHome().Show(index, RotationTries - callAmount, closed ?? CheckOpenExtraLevel);

    public void ShowPopupCloseShop(int index, int numberCall) =>
        Rotations.CloseShop().Show(index, RotationTries - numberCall, closed: null);

    /// <summary>Reopens the restaurant that the player was working on.</summary>
    public void CheckOpenExtraLevel() => OnSelectRestaurant(Data.currentChapter);

    public IEnumerable<Wait> DelayOpenUlockPack()
    {
        yield return Wait.Seconds(UnlockPackDelay);
        Scenes.Find<ChallengePackController>()?.InitUnlockResPack();
    }

    public void OnClickBoostPackBack() => BoostpackView.Build().AddTo(cameraCanvas);
}
