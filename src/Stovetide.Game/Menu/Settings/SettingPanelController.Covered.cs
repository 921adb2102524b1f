namespace Stovetide.Game;

// The pop-ups that open from here lie over this panel. Its frame steps aside meanwhile, so that two ribbons and two close
// buttons never show one above the other.
public sealed partial class SettingPanelController
{
    const float StepAsideSeconds = 0.15f;

    protected override void OnLateFrame()
    {
        var body = modal.Body;
        var target = IsCovered ? 0 : 1;
        body.Alpha = MoveTowards(body.Alpha, target, World.Time.RealDelta / StepAsideSeconds);
    }

    /// <summary>Another pop-up is open inside this one, or was opened after it beside it.</summary>
    bool IsCovered => Node.Parent is { } parent && parent.Children.Skip(Node.SiblingIndex + 1).Prepend(Node)
        .SelectMany(root => root.GetAllInChildren<Modal>())
        .Any(other => other != modal && other.Backdrop.IsActive);

    static float MoveTowards(float value, float target, float step) =>
        value < target ? Math.Min(value + step, target) : Math.Max(value - step, target);
}
