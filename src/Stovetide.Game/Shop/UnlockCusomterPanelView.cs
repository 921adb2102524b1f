namespace Stovetide.Game;

// PENDING
public static class UnlockCusomterPanelView
{
    /// <summary>Null for a customer who has no panel.</summary>
    public static Node? Build(int customerId) => null;
}

// PENDING
public static class Unlock2CustomerPanelView
{
    public static Node Build() => new("Unlock2CustomerPanel");
}
