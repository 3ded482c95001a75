namespace Tarnhold.Engine.Widgets;

/// <summary>A control that does something when clicked.</summary>
public sealed class Button : Pressable
{
    private bool isChecked;

    public event Action? Clicked;

    /// <summary>Marks it as the chosen one of its kind, as the open tab is.</summary>
    public bool Checked
    {
        get => isChecked;
        set
        {
            if (isChecked == value) return;
            isChecked = value;
            RefreshLook();
        }
    }

    protected override bool IsChecked => isChecked;

    protected internal override void OnClick() => Raise(Clicked, nameof(Clicked));
}
