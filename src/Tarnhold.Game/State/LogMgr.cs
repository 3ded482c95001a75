using System.Globalization;
using System.Text;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;

namespace Tarnhold.Game.State;

/// <summary>
/// The game's one log: messages to the console when its switches allow, and errors (level 1) appended as one
/// line each to ErrorLog.log in the data folder.
/// </summary>
public sealed class LogMgr : Component
{
    private static readonly UTF8Encoding NoBom = new(encoderShouldEmitUTF8Identifier: false);

    public static LogMgr? instance { get => Singleton.Live(field); private set; }

    /// <summary>Where console lines go; the desktop's standard error unless a host says otherwise.</summary>
    public static TextWriter Console { get; set; } = System.Console.Error;

    /// <summary>The error file: the data folder followed by "/ErrorLog.log".</summary>
    public static string ErrorFilePath => ClsData.G_RootPAthpersistentDataPath + "/ErrorLog.log";

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    /// <summary>
    /// Never lets a failure reach its caller. An error the file cannot take goes to the console, even with the
    /// console switched off; that the file cannot be written is said once, until it can be again, so that a full
    /// or read-only folder does not double every line that follows.
    /// </summary>
    public static void ShowLog(string Msg, bool ShowFlag, int Level)
    {
        var shown = false;
        try
        {
            if (ShowFlag)
            {
                shown = ClsData.G_LogLevel >= Level && ClsData.IsShowDebug;
                if (shown) Console.WriteLine(Msg);
                if (Level == 1)
                {
                    AppendErrorLine(Msg);
                    fileRefused = false;
                }
            }
            else if (ClsData.IsShowDebug)
            {
                Console.WriteLine(Msg);
            }
        }
        catch (Exception e)
        {
            try
            {
                if (!shown) Console.WriteLine(Msg);
                if (!fileRefused) Console.WriteLine("Com01::ShowLog Error=" + e.Message);
                fileRefused = true;
            }
            catch (IOException)
            {
                // The console itself is gone: there is nowhere left to say it.
            }
        }
    }

    /// <summary>Whether the last error line could not be written to the file, and the console has been told.</summary>
    private static bool fileRefused;

    /// <summary>Runs a handler's body and logs any failure as the prefix followed by its message, level 1.</summary>
    public static void Try(string prefix, Action body)
    {
        try
        {
            body();
        }
        catch (Exception e)
        {
            ShowLog(prefix + e.Message, true, 1);
        }
    }

    private static void AppendErrorLine(string msg)
    {
        // Before start-up sets the data folder the file has no place: "/ErrorLog.log" would be the disk's root.
        if (ClsData.G_RootPAthpersistentDataPath.Length == 0) throw new IOException("the data folder is not set yet");
        var world = World.Current;
        var culture = world?.Culture ?? CultureInfo.CurrentCulture;
        var now = world?.Clock.Now ?? default;
        var line = now.ToString("G", culture) + "::" + msg + Environment.NewLine;
        using var file = new FileStream(ErrorFilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
        var bytes = NoBom.GetBytes(line);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }
}
