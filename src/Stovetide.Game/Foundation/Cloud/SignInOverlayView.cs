namespace Stovetide.Game;

/// <summary>Covers the game, and takes every press, while a sign-in waits for its answers.</summary>
public static class SignInOverlayView
{
    public static Node Build() => Canvas.Create("SignInOverlay", TopLayers.SignInOverlay,
        Solid.Of(Palette.Dim with { A = 0.85f }).Stretched().Having(new Blocker()),
        Decor.Rays(520).At(0, 90),
        Image.Of(Icons.Cloud, 240).At(0, 90).Bobbing(),
        Row(gap: 24, Decor.Spinner(80), Label.Title(Text.Key("account_signing_in")).AtMost(900)).At(0, -170)).Node;
}
