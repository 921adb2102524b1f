namespace Stovetide.Game;

/// <summary>The curtain that closes over the menu before a level loads. It takes every press while it is shown.</summary>
static class MenuFadeView
{
    const float Seconds = 0.8f;

    public static Rig Build()
    {
        var curtain = Solid.Of(Color.Hex(0x229ca8)).Stretched();
        var dish = new Node("Dish", Decor.Rays(620), Image.Of(Icons.Dish, 260));
        var fade = Blocker.Cover("Fade").With(curtain, dish).Hidden();
        return fade.Node.Add(new Rig(
            new Clip("in", Seconds).Fade(curtain, (0, 0), (Seconds, 1)).Scale(dish, Ease.BackOut, (0.2f, 0), (Seconds, 1)),
            new Clip("out", Seconds).Fade(curtain, (0, 1), (Seconds, 0)).Scale(dish, (0, 1), (0.4f, 0))
                .Event(Seconds, () => fade.SetActive(false)))
        { RealTime = true });
    }
}
