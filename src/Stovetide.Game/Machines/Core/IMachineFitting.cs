namespace Stovetide.Game;

/// <summary>
/// The parts that a worktop can make for a machine as it stands it. Each kind of machine asks, in
/// <see cref="Machine.Fit"/>, for those that it shows itself with.
/// </summary>
public interface IMachineFitting
{
    /// <summary>All of the food's layers, within the machine's picture.</summary>
    Node Contents { get; }

    /// <summary>Adds the node where the machine's clock stands.</summary>
    Node PlaceClock();

    /// <summary>Adds the cup that stands in the machine, where its art has one.</summary>
    Node? AddCup();
}
