namespace Tarnhold.Engine.Widgets;

/// <summary>A widget that a player operates: a button, toggle, slider or scroll view.</summary>
public abstract class Control : Widget
{
    private bool interactable = true;

    protected Control() => BlocksPointer = true;

    /// <summary>False greys it out: it still blocks the pointer but takes no press, drag or wheel.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            OnInteractableChanged();
        }
    }

    /// <summary>Active, enabled and interactable now.</summary>
    public bool IsOperable => interactable && IsActiveAndEnabled;

    /// <summary>What a player would call it: the text of the first label below it, else its object's name.</summary>
    public string Caption => Object.GetInChildren<Label>() is { Text.Length: > 0 } label ? label.Text : Object.Name;

    protected virtual void OnInteractableChanged() { }
}
