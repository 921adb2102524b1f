namespace Stovetide.Engine;

/// <summary>Cuts what its node and all below it draw, and where they take presses, to the node's rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>In the node's units.</summary>
    public float CornerRadius { get; set; }
}
