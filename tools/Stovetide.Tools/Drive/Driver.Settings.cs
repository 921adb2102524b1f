namespace Stovetide.Tools;

public sealed partial class Driver
{
    /// <summary>Unfolds the corner menu, and opens the settings from it.</summary>
    public void OpenSettings()
    {
        if (!Sees("Settings"))
            TapAndWait("Sandwich");
        TapAndWait("Settings");
    }

    /// <summary>Taps, and lets whatever that opens or closes come to rest.</summary>
    public void TapAndWait(string nameOrText)
    {
        TapWhenReady(nameOrText);
        Wait(0.6f);
    }

    /// <summary>Clicks into a field, deletes what it holds, and types.</summary>
    public void Fill(string field, string text)
    {
        Tap(field);
        for (var left = World.Input.Focus?.Value.Length ?? 0; left > 0; left--)
            World.Input.Edit(EditKey.Backspace);
        Type(text);
    }
}
