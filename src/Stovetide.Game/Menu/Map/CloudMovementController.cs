namespace Stovetide.Game;

/// <summary>Drifts to the left, and comes round again from the right.</summary>
public sealed class CloudMovementController : Component
{
    const float Edge = 15;

    /// <summary>In world units a second.</summary>
    public required float speed { get; init; }

    protected override void OnFrame()
    {
        var position = Node.Position;
        Node.Position = position with { X = position.X > -Edge ? position.X - speed * Time.Delta : Edge };
    }
}
