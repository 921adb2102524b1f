namespace Stovetide.Game;

/// <summary>
/// A button's refusal: its face shakes side to side with the tap-none sound, as a refused station does. A button held
/// back by a lock answers so, and so does the button of a feature that is still locked, before its notice says when the
/// feature opens. One per button, so that a shake under way is let finish and the face comes back to where it stood.
/// </summary>
public sealed class ButtonRefusal(Button button) : Component
{
    // In canvas units, about a tenth of the height of a standard button.
    const float ShakeWidth = 10;

    // A kit button shakes its face alone, so that the part that takes presses stays where it is.
    Feedback.Refusal Refusal => field ??= new Feedback.Refusal(button is KitButton kit ? kit.Look : button.Node, ShakeWidth);

    public static void Play(Button button) =>
        (button.Node.Get<ButtonRefusal>() ?? button.Node.Add(new ButtonRefusal(button))).Refusal.Play();
}
