namespace Stovetide.Game;

/// <summary>Covers the game, and takes every press, while a sign-in waits for its answers.</summary>
public static class SignInOverlayView
{
    const string StagesName = "Stages";

    public static Node Build() => Canvas.Create("SignInOverlay", TopLayers.SignInOverlay,
        Solid.Of(Palette.Dim with { A = 0.85f }).Stretched().Having(new Blocker()),
        Decor.Rays(520).At(0, 90),
        Image.Of(Icons.Cloud, 240).At(0, 90).Bobbing(),
        new Node(StagesName, Stage("account_signing_in"), Stage("account_reading_cloud")).At(0, -170)
            .Add(new StateController())).Node;

    /// <summary>The account is known: what is left is to read its record.</summary>
    public static void ShowReading(Node? overlay) => overlay?.Find(StagesName)?.Get<StateController>()?.OnChangeState(0);

    static Node Stage(string words) => Row(gap: 24, Decor.Spinner(80), Label.Title(Text.Key(words)).AtMost(900)).Node;
}
