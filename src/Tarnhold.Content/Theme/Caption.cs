using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Content.Theme;

/// <summary>A text that the scenes add, in English and Korean.</summary>
public sealed record Caption(string English, string Korean)
{
    public string In(bool korean) => korean ? Korean : English;
}

/// <summary>Where a screen takes its language from.</summary>
public enum LanguageSource
{
    /// <summary>The saved play settings: the menus, once their start-up has loaded them.</summary>
    Settings,

    /// <summary>The system's language: the first scene, before any setting is read.</summary>
    System,
}

/// <summary>
/// Puts a caption on its label in the player's language before the first frame, so that a language chosen in the
/// settings shows from the next start, as the game's own texts do.
/// </summary>
public sealed class Localized : Component
{
    public required Caption Caption { get; init; }

    public LanguageSource Source { get; init; }

    public static bool IsKorean(World world, LanguageSource source) => source == LanguageSource.System
        ? world.App.SystemCulture.TwoLetterISOLanguageName == "ko"
        : ClsData.PlaySetting.LangSelect == 1;

    protected override void OnCreated() => Refresh();

    protected override void OnFirstFrame() => Refresh();

    /// <summary>Shows the caption in the language that its source holds now.</summary>
    public void Refresh()
    {
        if (Object.Get<Label>() is { } label) label.Text = Caption.In(IsKorean(World, Source));
    }
}
