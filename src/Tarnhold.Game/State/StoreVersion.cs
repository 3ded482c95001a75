/*
 * Shows the upgrade panel: VersionUPShow picks a sentence by the version kind and language in
 * ClsData, so both must be set before it is called.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;

namespace Tarnhold.Game.State;

/// <summary>The upgrade panel that the version check shows.</summary>
public sealed class StoreVersion : Component
{
    public static StoreVersion? instance { get => Singleton.Live(field); private set; }

    public required SceneObject PanVersion { get; init; }
    public required Label VersionDesc { get; init; }
    public SceneObject? btnVersionCancel { get; init; }

    protected override void OnCreated()
    {
        // A refused claim leaves the earlier instance in place.
        if (Singleton.Claim(instance, this)) instance = this;
    }

    /// <summary>The panel's text: 1 may upgrade, 2 must upgrade.</summary>
    public static string Text(int verKind, bool korean) => (verKind, korean) switch
    {
        (1, true) => "새로운 버전이 있습니다.업그레이드 하시겠습니까?",
        (1, false) => "There is a new version.Do you want to upgrade?",
        (2, true) => "새로운 버전이 있습니다.업그레이드 하십시오.",
        (2, false) => "There is a new version.Please upgrade.",
        _ => "",
    };

    public void VersionUPShow()
    {
        try
        {
            // Any language but 0 gives Korean. A kind other than 1 or 2 gives an empty text, yet
            // the panel still opens.
            VersionDesc.Text = Text(ClsData.VerKind, ClsData.PlaySetting.LangSelect != 0);
            PanVersion.SetActive(true);
        }
        catch (Exception e)
        {
            // The caller is not told of a failure; the log entry carries the name ClsLogo, so
            // search for that.
            LogMgr.ShowLog("ClsLogo::VersionUPShow  Error=" + e.Message, true, 1);
        }
    }
}
