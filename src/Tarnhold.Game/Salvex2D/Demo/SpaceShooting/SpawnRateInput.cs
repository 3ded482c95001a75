using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Salvex2DNameSpace;

/// <summary>
/// The bench's field for the spawn multiplier. A click on its button steps through the offered rates; every step
/// ends an edit, as leaving a typed field would. The text is what the bench parses.
/// </summary>
public sealed class SpawnRateInput : Component
{
    private int index;

    /// <summary>The rates offered, in the order a click steps through them; the first is shown at the start.</summary>
    public string[] Choices = ["1", "2", "4", "0.5"];

    /// <summary>Raised with the new text when an edit ends.</summary>
    public event Action<string>? EndEdit;

    public string Text { get; private set; } = "1";

    protected override void OnCreated()
    {
        if (Choices.Length > 0) Text = Choices[0];
        Show();
        if (Get<Button>() is { } button) button.Clicked += Next;
    }

    /// <summary>Puts a text in the field and ends the edit, as a player typing it would.</summary>
    public void Enter(string text)
    {
        Text = text;
        Show();
        EndEdit?.Invoke(text);
    }

    private void Next()
    {
        if (Choices.Length == 0) return;
        index = (index + 1) % Choices.Length;
        Enter(Choices[index]);
    }

    private void Show()
    {
        if (Object.Find("Text")?.Get<Label>() is { } label) label.Text = "x " + Text;
    }
}
