namespace Stovetide.Game;

/// <summary>An icon with an amount, on a button or by itself. Keep it to change the amount later.</summary>
public sealed class Cost : Component
{
    public required Image Icon { get; init; }
    public required Text Amount { get; init; }

    internal bool FreeWhileUnlimited { get; private set; }

    public static Cost Gold(int amount) => Of(Icons.Coin, Label.Number(amount));

    public static Cost Rubies(int amount) => Of(Icons.Ruby, Label.Number(amount));

    /// <summary>On a button, it is hidden while energy is unlimited, since playing then costs nothing.</summary>
    public static Cost Energy(int amount)
    {
        var cost = Of(Icons.Energy, Label.Number(amount));
        cost.FreeWhileUnlimited = true;
        return cost;
    }

    public static Cost Of(string icon, Phrase amount, float size = 42)
    {
        var (image, text) = (Image.Of(icon, size * 1.5f), Label.Outlined(amount, size));
        return Row(6, image, text).Named("Cost").Node.Add(new Cost { Icon = image, Amount = text });
    }

    public void Show(int amount) => Amount.Value = Label.Number(amount);

    /// <summary>Beside words, a cost sits in a darker pill of its own.</summary>
    internal Cost Framed(bool framed)
    {
        if (framed)
            Node.Get<Flow>()!.Padded(new Insets(8, 0, 20, 0)).On(Solid.Of(Palette.Ink with { A = 0.28f }, cornerRadius: 32));
        return this;
    }
}
