namespace Stovetide.Tools;

/// <summary>Words of praise and bonus gold that cover the top panel, the combo strip or an order board.</summary>
public static class ServeTextFaults
{
    public const string Praise = "Praise";
    public const string Bonus = "ComboBonus";

    public static IEnumerable<string> Of(Driver driver)
    {
        driver.World.MakeCurrent();
        if (Scenes.Find<ToppanelController>() is not { } hud || Scenes.Find<CustomerFactory>() is not { } factory)
            yield break;
        var drawing = new Drawing(driver);
        var words = driver.World.Scenes.ActiveNodes().Where(node => node.Name is Praise or Bonus)
            .SelectMany(drawing.Texts).ToList();
        if (words.Count == 0)
            yield break;
        var panel = drawing.Parts(hud.Node).ToList();
        var boards = factory.seats.Where(seat => seat.orderBoard.IsActive).SelectMany(seat => drawing.Parts(seat.orderBoard)).ToList();
        foreach (var (text, box) in words)
        {
            if (panel.Any(box.Overlaps))
                yield return $"\"{text.Value}\" covers the top panel";
            if (boards.Any(box.Overlaps))
                yield return $"\"{text.Value}\" covers an order board";
        }
    }
}
