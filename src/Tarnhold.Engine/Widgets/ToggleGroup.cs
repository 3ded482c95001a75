using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Widgets;

/// <summary>
/// Toggles of which one is on at a time. Turning one on reports the old one off first, then the new one on.
/// </summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    /// <summary>Lets a click on the one that is on leave none on.</summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    /// <summary>The toggle that is on, if any.</summary>
    public Toggle? On
    {
        get
        {
            foreach (var t in toggles)
            {
                if (t.IsOn) return t;
            }
            return null;
        }
    }

    internal void Add(Toggle toggle) => toggles.Add(toggle);

    internal void Remove(Toggle toggle) => toggles.Remove(toggle);

    internal void TurnOthersOff(Toggle keep)
    {
        for (var i = 0; i < toggles.Count; i++)
        {
            if (toggles[i] != keep) toggles[i].TurnOffForGroup();
        }
    }
}
