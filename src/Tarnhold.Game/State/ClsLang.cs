using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;

namespace Tarnhold.Game.State;

/// <summary>
/// Holds every text of the defence menus and battle display in English and Korean, and copies the chosen language
/// into <see cref="ClsData.G_Lang_S"/>, <see cref="ClsData.G_Lang_L"/> and <see cref="ClsData.G_Lang_H"/> when its
/// object is created. A language chosen later shows from the next time a scene holding it loads.
/// </summary>
public sealed partial class ClsLang : Component
{
    public static ClsLang? instance { get => Singleton.Live(field); private set; }

    public string[] Lang_K_S = [];
    public string[] Lang_E_S = [];
    public string[] Lang_K_L = [];
    public string[] Lang_E_L = [];
    public string[] Lang_K_H = [];
    public string[] Lang_E_H = [];

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
        // A second copy is destroyed but still refills the tables from the current language.
        LoadLangData();
    }

    /// <summary>Builds the six tables, replaces the three global ones with empty tables of their lengths, fills them.</summary>
    public void LoadLangData()
    {
        (Lang_E_S, Lang_K_S) = Split(ShortLabels);
        (Lang_E_L, Lang_K_L) = Split(Messages);
        (Lang_E_H, Lang_K_H) = Split(HowToPlay);
        ClsData.G_Lang_S = new string[Lang_K_S.Length];
        ClsData.G_Lang_L = new string[Lang_K_L.Length];
        ClsData.G_Lang_H = new string[Lang_K_H.Length];
        SetL();
    }

    /// <summary>Copies Korean when <c>LangSelect</c> is 1, English for any other value, entry by entry.</summary>
    public void SetL() => LogMgr.Try("ClsLang::SetL Error=", () =>
    {
        var korean = ClsData.PlaySetting.LangSelect == 1;
        // One entry at a time, so that entries copied before a failure keep their texts.
        Copy(korean ? Lang_K_S : Lang_E_S, ClsData.G_Lang_S!);
        Copy(korean ? Lang_K_L : Lang_E_L, ClsData.G_Lang_L!);
        Copy(korean ? Lang_K_H : Lang_E_H, ClsData.G_Lang_H!);
    });

    private static void Copy(string[] from, string[] into)
    {
        for (var i = 0; i < from.Length; i++) into[i] = from[i];
    }

    private static (string[] English, string[] Korean) Split((string English, string Korean)[] table)
    {
        var english = new string[table.Length];
        var korean = new string[table.Length];
        for (var i = 0; i < table.Length; i++) (english[i], korean[i]) = table[i];
        return (english, korean);
    }
}
