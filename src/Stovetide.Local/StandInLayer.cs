namespace Stovetide.Local;

/// <summary>
/// Where a stand-in's sheet appears: over every scene, outliving them, and keeping presses and the back key from the
/// game.
/// </summary>
public static class StandInLayer
{
    /// <summary>Gives back the layer; destroy it to close the sheet.</summary>
    public static Node Open(string name, Modal sheet, Action onBack)
    {
        var layer = Show(name, sheet).Having(BackKey.Hold(onBack));
        sheet.Rig.Play(Modal.Appear);
        return layer;
    }

    /// <summary>For something that leaves the game playable around it.</summary>
    public static Node Show(string name, IHasNode content)
    {
        var layer = SceneFrame.FittedCanvas(name, TopLayers.System).With(content);
        Scenes.Persist(layer);
        return layer;
    }

    /// <summary>
    /// A sheet with a picture, some lines and two buttons, named after it with "Yes" and "No". It answers once.
    /// </summary>
    public static void Ask(
        string name, Phrase title, string picture, IHasNode lines, Phrase yes, Phrase no, Action<bool> answered)
    {
        var accept = Button.Green(yes).Named($"{name}Yes");
        var decline = Button.Blue(no).Named($"{name}No");
        var sheet = Panel.Modal(title, Column(gap: 36,
            Row(gap: 36, Space(260, 250).With(Decor.Rays(340, Palette.Gold), Image.Of(picture, 220).Bobbing()), lines),
            Row(gap: 40, decline, accept)), Hue.Teal).LeftBy(decline);

        Node? layer = null;
        layer = Open(name, sheet, () => Answer(false));
        accept.OnClick(() => Answer(true));
        decline.OnClick(() => Answer(false));

        void Answer(bool accepted)
        {
            if (layer is not { IsActive: true })
                return;
            layer.Hidden().Destroy();
            answered(accepted);
        }
    }
}
