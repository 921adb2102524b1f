namespace Stovetide.Game;

/// <summary>The chef beside a level's results, standing behind a ribbon that names the level.</summary>
sealed class ChefStand
{
    public ChefStand(string clip, Hue hue, params IEnumerable<IHasNode> backdrop)
    {
        var ribbon = Ribbon.Small("", hue).At(0, -210);
        (Chef, Caption) = (Cast.Chef(clip).Scaled(1.25f).At(0, 190), ribbon.Title);
        Root = new Node("ChefStand", new Node("Backdrop").At(0, 120).With(backdrop), Chef, ribbon);
    }

    public Node Root { get; }
    public Rig Chef { get; }
    public Text Caption { get; }
}

static class ResultScreen
{
    /// <summary>
    /// A hidden pop-up that fades in when shown, on a darker ground than others: the level behind it is over. It opens by
    /// itself, while a busy player may still be tapping the kitchen, so it takes no press at first. Its ways out are the
    /// buttons that leave the level's end, which may come in only after the reveal.
    /// </summary>
    public static Modal Around(Node body, params IEnumerable<IHasNode> waysOut)
    {
        var modal = Panel.Bare(body).OpensUnbidden().Hidden();
        foreach (var way in waysOut)
            modal.LeftBy(way);
        modal.Backdrop.GetInChildren<Solid>()!.Color = Color.Hex(0x14264a, 0.86f);
        modal.Rig.DefaultClip = Modal.Appear;
        return modal;
    }

    /// <summary>
    /// Buttons that a result panel brings in by itself, after its reveal: they take no press for their first moments either,
    /// nor until the player has paused.
    /// </summary>
    public static T ComesInUnbidden<T>(this T buttons) where T : IHasNode => OpeningGuard.Over(buttons);
}

/// <summary>The little entrances of the things on a result panel.</summary>
static class Pop
{
    public const string ObjectOn = "ObjectOn";
    public const string ObjectScale = "ObjectScale";

    const float Seconds = 0.3f;

    public static Clip In(string name, IHasNode part) =>
        new Clip(name, Seconds).Scale(part, Ease.BackOut, (0, 0.3f), (Seconds, 1)).Fade(part, (0, 0), (0.1f, 1));

    /// <summary>Hides the item, and makes it spring up each time it is shown.</summary>
    public static T PopsUp<T>(this T item) where T : class, IHasNode =>
        item.Hidden().Having(new Rig(In(ObjectOn, item)) { RealTime = true, DefaultClip = ObjectOn });
}
