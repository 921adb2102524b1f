namespace Stovetide.Game;

/// <summary>The sorting orders of what lies over every scene, back to front.</summary>
public static class TopLayers
{
    public const int AccountAlert = 800;
    public const int Loading = 900;
    public const int SignInOverlay = 950;

    /// <summary>The screens of outside services.</summary>
    public const int System = 1000;

    /// <summary>Toasts and the touch effect.</summary>
    public const int Notice = 1100;
}
