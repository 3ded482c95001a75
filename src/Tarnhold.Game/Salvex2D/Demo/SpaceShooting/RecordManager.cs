using System.Globalization;
using System.Text;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;
using Tarnhold.Game.State.Saves;

/// <summary>
/// The demo's best twenty total scores, kept in memory for the whole run and in a small text file under the data
/// folder: one number a line, highest first.
/// </summary>
public sealed class RecordManager : Component
{
    public const int MAX_RECORD = 20;

    /// <summary>The file's place below the data folder, in the form it was always given.</summary>
    public const string PATH = "Assets\\Salvex2D\\Demo\\SpaceShooting\\RecordData\\record.txt";

    public static readonly List<int> RankData = [];

    /// <summary>The record file under the data folder of the running world, with the platform's separators.</summary>
    public static string FilePath =>
        Path.Combine([(World.Current ?? throw new InvalidOperationException("No world is running.")).App.PersistentDataPath, "Data", .. PATH.Split('\\')]);

    protected override void OnFirstFrame()
    {
        if (RankData.Count == 0) ReadRecord();
    }

    /// <summary>Loads the table; a missing or unreadable file leaves it empty, and a line that is not a number is skipped.</summary>
    public static void ReadRecord()
    {
        RankData.Clear();
        try
        {
            using var reader = new StreamReader(FilePath, Encoding.UTF8);
            for (var i = 0; i < MAX_RECORD; i++)
            {
                var line = reader.ReadLine();
                if (string.IsNullOrEmpty(line)) break;
                if (int.TryParse(line, NumberStyles.Integer, CultureInfo.InvariantCulture, out var score)) RankData.Add(score);
            }
        }
        catch (IOException)
        {
            // No file yet, or none that can be read: the board starts empty.
        }
        catch (UnauthorizedAccessException)
        {
        }
        SortRecord();
    }

    public static void SortRecord() => RankData.Sort(static (a, b) => b.CompareTo(a));

    public static string RecordToString()
    {
        var text = new StringBuilder();
        for (var i = 0; i < RankData.Count && i < MAX_RECORD; i++) text.Append(RankData[i].ToString(CultureInfo.InvariantCulture)).Append("\r\n");
        return text.ToString();
    }

    /// <summary>Replaces the file whole, or not at all: a failure is logged and the old file stays.</summary>
    public static bool WriteRecord(string str)
    {
        try
        {
            var path = FilePath;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SafeFile.WriteAll(path, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetBytes(str));
            return true;
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("RecordManager::WriteRecord Error=" + e.Message, true, 1);
            return false;
        }
    }

    /// <summary>Adds a total score and gives its place, 1 for the best, 0 when it is not among the twenty kept.</summary>
    public static int AddRecord(int score)
    {
        RankData.Add(score);
        SortRecord();
        if (WriteRecord(RecordToString()))
        {
            ReadRecord();
        }
        else if (RankData.Count > MAX_RECORD)
        {
            // The file could not take it: the board of this run still does.
            RankData.RemoveRange(MAX_RECORD, RankData.Count - MAX_RECORD);
        }
        return GetRankByScore(score);
    }

    public static int GetRankByScore(int score)
    {
        var i = RankData.IndexOf(score);
        return i < 0 ? 0 : i + 1;
    }
}
