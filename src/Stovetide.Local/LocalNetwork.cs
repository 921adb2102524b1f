namespace Stovetide.Local;

/// <summary>The stand-ins are always within reach, unless the run is offline or a test pulls the plug.</summary>
public sealed class LocalNetwork : INetwork
{
    public bool IsReachable { get; set; }
}
