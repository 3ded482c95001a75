namespace Tarnhold.Engine.Widgets;

/// <summary>
/// A control that is on or off; a click flips it. In a <see cref="ToggleGroup"/> one is on at a time.
/// Setting <see cref="IsOn"/> from code raises <see cref="Changed"/> too, when the value changes.
/// </summary>
public sealed class Toggle : Pressable
{
    private bool isOn;
    private ToggleGroup? group;

    /// <summary>The new value, raised after it is set.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Set(value);
    }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value) return;
            group?.Remove(this);
            group = value;
            group?.Add(this);
        }
    }

    protected override bool IsChecked => isOn;

    protected internal override void OnClick() => Set(!isOn);

    protected internal override void OnDestroyed() => Group = null;

    private void Set(bool on)
    {
        if (on == isOn) return;
        if (group is { } g)
        {
            // Without switch-off the one that is on stays on until another takes its place.
            if (!on && !g.AllowSwitchOff) return;
            if (on) g.TurnOthersOff(this);
        }
        isOn = on;
        RefreshLook();
        Raise(Changed, on, nameof(Changed));
    }

    internal void TurnOffForGroup()
    {
        if (!isOn) return;
        isOn = false;
        RefreshLook();
        Raise(Changed, false, nameof(Changed));
    }
}
