namespace Stovetide.Game;

/// <summary>The first scene, which brings the services that live for the whole run.</summary>
public static class SplashScene
{
    public static IEnumerable<IHasNode> Build() => [.. RunServices.Build(), LoadingScene.BuildSplash()];
}
