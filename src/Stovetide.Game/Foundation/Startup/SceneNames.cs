/*
 * Scene names as compile-time constants; each value repeats its identifier except FirstLevel's,
 * "Restaurant1_1".
 */
namespace Stovetide.Game;

public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Loading = "Loading";
    public const string Login = "Login";
    public const string MainMenu = "MainMenu";
    public const string FirstLevel = "Restaurant1_1";
}
