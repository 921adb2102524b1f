namespace Stovetide.Game;

/// <summary>Keeps the image on its node in the week's theme, which a reply from the backend can change at any moment.</summary>
public abstract class ThemedPicture(Func<string> art) : Component
{
    protected override void OnEnabled() => Show();

    protected override void OnFrame() => Show();

    void Show() => Node.Get<Image>()!.Art = art();
}

public sealed class LBThemeController() : ThemedPicture(() => EventTheme.Leaderboard.Icon);

public sealed class WCThemeController() : ThemedPicture(() => EventTheme.WorldCuisine.Icon);

public sealed class MCThemeBtn() : ThemedPicture(() => EventTheme.MasterChef.Icon);

public sealed class MCThemeMedal() : ThemedPicture(() => EventTheme.MasterChef.Token);
