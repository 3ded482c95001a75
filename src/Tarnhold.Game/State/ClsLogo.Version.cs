using System.Globalization;
using Tarnhold.Engine.Routines;

namespace Tarnhold.Game.State;

/// <summary>The version check against the remote database, and the upgrade panel's buttons.</summary>
public sealed partial class ClsLogo
{
    /// <summary>The key of the newest published version in the remote database.</summary>
    public const string VersionKey = "ZELVersion";

    /// <summary>Asks the remote database for the newest version and returns at once; with no address nothing is asked.</summary>
    public void VersionCheck()
    {
        try
        {
            if (string.IsNullOrEmpty(RemoteDbPath)) return;
            World.App.RemoteDatabase.Get(World, RemoteDbPath, VersionKey, remote =>
            {
                // No answer, no value or a failed read ends the check without a word.
                if (remote is not null) VersionCheckRecv(remote);
            });
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsLogo::VersionCheck  Error=" + e.Message, true, 1);
        }
    }

    /// <summary>Offers an upgrade for a newer minor version and demands one for a newer major; a newer patch is ignored.</summary>
    public void VersionCheckRecv(string remote)
    {
        var app = World.App.Version;
        if (app.Trim() == remote) return;
        var a = app.Split('.');
        var r = remote.Split('.');
        if (a.Length < 3 || r.Length < 3) return;
        var mine = new int[3];
        var theirs = new int[3];
        for (var i = 0; i < 3; i++)
        {
            if (!int.TryParse(a[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out mine[i])
                || !int.TryParse(r[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out theirs[i]))
            {
                return;
            }
        }
        if (theirs[0] > mine[0])
        {
            ClsData.VerKind = 2;
        }
        else if (theirs[0] == mine[0] && theirs[1] > mine[1])
        {
            ClsData.VerKind = 1;
        }
        else if (theirs[0] == mine[0] && theirs[1] == mine[1] && theirs[2] > mine[2])
        {
            LogMgr.Console.WriteLine("VersionCheckRecv New Version Ignore Update");
            return;
        }
        else
        {
            LogMgr.Console.WriteLine("VersionCheckRecv No New Version");
            return;
        }
        ClsData.VerFlag = true;
        StoreVersion.instance?.VersionUPShow();
    }

    public void VersionUPShow()
    {
        try
        {
            if (ClsData.VerKind is not (1 or 2)) return;
            VersionDesc.Text = StoreVersion.Text(ClsData.VerKind, ClsData.PlaySetting.LangSelect != 0);
            PanVersion.SetActive(true);
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsLogo::VersionUPShow  Error=" + e.Message, true, 1);
        }
    }

    /// <summary>Shows a result noted earlier, three seconds on; nothing starts it.</summary>
    public IEnumerable<Wait> IEVersionCheck()
    {
        yield return Wait.Seconds(3);
        if (!ClsData.VerFlag) yield break;
        var korean = ClsData.PlaySetting.LangSelect != 0;
        if (ClsData.VerKind == 1)
        {
            VersionDesc.Text = korean ? "새로운 버전이 있습니다.  업그레이드 하시겠습니까?" : "There is a new version.    Do you want to upgrade?";
            btnVersionCancel.SetActive(true);
            PanVersion.SetActive(true);
        }
        else if (ClsData.VerKind == 2)
        {
            VersionDesc.Text = korean ? "새로운 버전이 있습니다.  업그레이드 하십시오." : "There is a new version.     Please upgrade.";
            btnVersionCancel.SetActive(false);
            PanVersion.SetActive(true);
        }
        ClsData.VerFlag = false;
    }

    public void PopUpCloseClick()
    {
        try
        {
            ClsData.VerFlag = false;
            ClsData.VerKind = 0;
            PanVersion.SetActive(false);
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsLogo::VersionUPHide  Error=" + e.Message, true, 1);
        }
    }

    /// <summary>Opens the store page and leaves the game.</summary>
    public void RunAppUpGrade()
    {
        World.App.OpenUrl(Appurl ?? "");
        World.App.Quit();
    }
}
