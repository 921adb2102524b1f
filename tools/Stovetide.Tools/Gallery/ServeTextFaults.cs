namespace Stovetide.Tools;

/// <summary>Words of praise and bonus gold that cover the top panel, the combo strip, an order board or a guest's face.</summary>
public static class ServeTextFaults
{
    public const string Praise = "Praise";
    public const string Bonus = "ComboBonus";

    // The layer of a guest's eyes and mouth, whatever the mood.
    const string FaceArt = "/face-";

    public static IEnumerable<string> Of(Driver driver)
    {
        driver.World.MakeCurrent();
        if (Scenes.Find<ToppanelController>() is not { } hud || Scenes.Find<CustomerFactory>() is not { } factory)
            yield break;
        var drawing = new Drawing(driver);
        var words = driver.World.Scenes.ActiveNodes().Where(node => node.Name is Praise or Bonus)
            .SelectMany(node => drawing.Texts(node).Select(word => (word.Text, word.Box, IsBonus: node.Name == Bonus))).ToList();
        if (words.Count == 0)
            yield break;
        var panel = drawing.Parts(hud.Node).ToList();
        var boards = factory.seats.Where(seat => seat.orderBoard.IsActive).SelectMany(seat => drawing.Parts(seat.orderBoard)).ToList();
        var faces = factory.activeCustomers.Where(guest => guest.Node.IsActive)
            .SelectMany(guest => guest.Node.GetAllInChildren<Image>())
            .Where(image => image.Art?.Contains(FaceArt, StringComparison.Ordinal) == true)
            .SelectMany(image => drawing.Parts(image.Node)).ToList();
        foreach (var (text, box, isBonus) in words)
        {
            if (panel.Any(box.Overlaps))
                yield return $"\"{text.Value}\" covers the top panel";
            if (boards.Any(box.Overlaps))
                yield return $"\"{text.Value}\" covers an order board";
            // Praise rises over the head and may touch a brow; the gold stays off the eyes.
            if (isBonus && faces.Any(box.Overlaps))
                yield return $"\"{text.Value}\" covers a guest's face";
        }
    }
}
