using Tarnhold.Engine.Scenes;

namespace Tarnhold.Content.Theme;

/// <summary>
/// Shows a piece of dressing while another object shows (or while it is hidden), so that a frame around a picture
/// the game hides leaves no empty frame behind, and a gap the game leaves can hold a picture of its own.
/// </summary>
public sealed class ShownWith : Component
{
    public required SceneObject Source { get; init; }

    public required SceneObject Target { get; init; }

    /// <summary>Shows the target while the source is hidden instead.</summary>
    public bool WhileHidden { get; init; }

    protected override void OnCreated() => Follow();

    protected override void OnAfterFrame() => Follow();

    private void Follow()
    {
        var show = Source.ActiveSelf != WhileHidden;
        if (Target.ActiveSelf != show) Target.SetActive(show);
    }
}
