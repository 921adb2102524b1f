namespace Stovetide.Game;

/// <summary>Shows one node while something holds and, if given, another while it does not. It must sit on neither.</summary>
public sealed class Switch(Func<bool> holds, IHasNode shown, IHasNode? otherwise = null) : Component
{
    protected override void OnLateFrame()
    {
        var isOn = holds();
        shown.Node.SetActive(isOn);
        otherwise?.Node.SetActive(!isOn);
    }
}
