namespace Stovetide.Game;

/// <summary>
/// Marks a pop-up that is shown off the panel stack, for <see cref="UIController.PopupOnTop"/>: it notes, each time it is
/// shown, how deep the stack was and how many pop-ups had been shown before it.
/// </summary>
sealed class OffStackPopup(Action close) : Component
{
    public Action Close => close;

    /// <summary>The stack's length as it was shown: anything stacked since lies over it.</summary>
    public int Depth { get; private set; }

    public int ShownAt { get; private set; }

    protected override void OnEnabled()
    {
        var ui = UIController.Instance;
        (Depth, ShownAt) = (ui.StackLenght, ui.NextShowing());
    }
}
