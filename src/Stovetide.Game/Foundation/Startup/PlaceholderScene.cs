namespace Stovetide.Game;

// PENDING: stands in for the scenes that are not built yet.
public static class PlaceholderScene
{
    public static void Register(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            if (!Scenes.IsRegistered(name))
                Scenes.Register(name, () => [Canvas.Create("Canvas", 8, Text.Of(name, 80, Color.White))]);
        }
    }
}
