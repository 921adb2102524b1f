namespace Stovetide.Engine;

/// <summary>A switch that a click flips. In a group, one is on at a time and a click only turns it on.</summary>
public sealed class Toggle : PointerTarget, IPointerListener
{
    IReadOnlyList<Toggle> group = [];
    bool isOn;

    /// <summary>Also fires when code sets <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    /// <summary>Brings the look into line with the state, however that was set.</summary>
    public Action<bool>? Show { get; init; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            foreach (var other in group.Where(other => value && other != this))
                other.IsOn = false;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public static void Group(params IReadOnlyList<Toggle> toggles)
    {
        foreach (var toggle in toggles)
            toggle.group = toggles;
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        Show?.Invoke(on);
    }

    private protected override void OnAttached() => Show?.Invoke(isOn);

    void IPointerListener.OnPointerClick() => IsOn = !IsOn || group.Count > 0;
}
