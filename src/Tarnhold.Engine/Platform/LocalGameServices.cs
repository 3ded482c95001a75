using System.Globalization;
using System.Text;
using System.Text.Json;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Platform;

/// <summary>
/// Game services with no account and no network: the player is the operating system's user, the leaderboards are
/// one text file of each player's best score, and each saved-game slot is a file in a folder, which the player may
/// point at one that a sync tool keeps in step between machines. Every file is written whole and atomically.
/// </summary>
/// <remarks>
/// A board file that cannot be read whole is never written over: the log (the console unless given) says so, and
/// the file is moved aside as NAME.damaged before the next report writes a new one from the rows that could be read.
/// </remarks>
public sealed class LocalGameServices(string leaderboardFile, string savedGamesFolder, string userName,
    Action<World, IReadOnlyList<LeaderboardTable>> showScreen, TextWriter? log = null) : IGameServices
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private bool activated;
    private bool savedGames;
    private bool signedIn;

    /// <summary>Where each slot is kept.</summary>
    public string SavedGamesFolder { get; } = savedGamesFolder;

    public string LeaderboardFile { get; } = leaderboardFile;

    public bool DebugLog { get; private set; }

    public bool IsAuthenticated => signedIn;

    public string UserName => signedIn ? userName : "";

    public void Activate(bool savedGames, bool debugLog)
    {
        activated = true;
        this.savedGames = savedGames;
        DebugLog = debugLog;
    }

    public void Authenticate(World world, Action<bool, string> done)
    {
        var ok = activated && userName.Trim().Length > 0;
        signedIn |= ok;
        var error = ok ? "" : activated ? "There is no user name to sign in with." : "The services are not active.";
        world.Post(() => done(ok, error));
    }

    public void SignOut() => signedIn = false;

    public void ReportScore(World world, long score, string board, Action<bool> done)
    {
        var ok = signedIn && Try(() => Record(board, score));
        world.Post(() => done(ok));
    }

    public void ShowLeaderboards(World world)
    {
        if (!signedIn) return;
        var (scores, _) = ReadScores();
        var tables = scores.GroupBy(s => s.Board, StringComparer.Ordinal)
            .Select(g => new LeaderboardTable(g.Key, [.. g.OrderByDescending(s => s.Score).ThenBy(s => s.Player, StringComparer.Ordinal)
                .Select((s, i) => new LeaderboardEntry(i + 1, s.Player, s.Score))]))
            .ToList();
        showScreen(world, tables);
    }

    public void OpenSavedGame(World world, string name, Action<SavedGameStatus, SavedGame?> answered)
    {
        var status = Check(name);
        SavedGame? game = null;
        if (status == SavedGameStatus.Success)
        {
            try
            {
                game = ReadSlot(name) is { } slot ? new SavedGame(name, slot.PlayedTime, slot.Description) : new SavedGame(name, TimeSpan.Zero, "");
            }
            catch (Exception e) when (IsStoreFailure(e))
            {
                status = SavedGameStatus.InternalError;
            }
        }
        world.Post(() => answered(status, game));
    }

    public void CommitUpdate(World world, SavedGame game, TimeSpan playedTime, string description, byte[] data, Action<SavedGameStatus, SavedGame?> answered)
    {
        var status = Check(game.Name);
        SavedGame? written = null;
        if (status == SavedGameStatus.Success)
        {
            try
            {
                Directory.CreateDirectory(SavedGamesFolder);
                FileWrite.Atomically(SlotPath(game.Name), s => WriteSlot(s, playedTime, description, data));
                written = new SavedGame(game.Name, playedTime, description);
            }
            catch (Exception e) when (IsStoreFailure(e))
            {
                status = SavedGameStatus.InternalError;
            }
        }
        world.Post(() => answered(status, written));
    }

    public void ReadSavedGame(World world, SavedGame game, Action<SavedGameStatus, byte[]> answered)
    {
        var status = Check(game.Name);
        byte[] data = [];
        if (status == SavedGameStatus.Success)
        {
            try
            {
                data = ReadSlot(game.Name)?.Data ?? [];
            }
            catch (Exception e) when (IsStoreFailure(e))
            {
                status = SavedGameStatus.InternalError;
            }
        }
        world.Post(() => answered(status, data));
    }

    /// <summary>Letters, digits, '.', '-' and '_' only, not starting with a dot: a slot name never leaves its folder.</summary>
    public static bool IsSlotName(string name) =>
        name.Length is > 0 and <= 128 && name[0] != '.' && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_');

    private SavedGameStatus Check(string name)
    {
        if (!signedIn || !savedGames) return SavedGameStatus.AuthenticationError;
        return IsSlotName(name) ? SavedGameStatus.Success : SavedGameStatus.BadInputError;
    }

    private string SlotPath(string name) => Path.Combine(SavedGamesFolder, name);

    private sealed record Slot(TimeSpan PlayedTime, string Description, byte[] Data);

    // A slot file: {"playedTime": ticks, "description": "...", "data": "base64"}.
    private static void WriteSlot(Stream stream, TimeSpan playedTime, string description, byte[] data)
    {
        using var json = new Utf8JsonWriter(stream);
        json.WriteStartObject();
        json.WriteNumber("playedTime", playedTime.Ticks);
        json.WriteString("description", description);
        json.WriteBase64String("data", data);
        json.WriteEndObject();
    }

    private Slot? ReadSlot(string name)
    {
        var path = SlotPath(name);
        if (!File.Exists(path)) return null;
        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        var root = doc.RootElement;
        return new Slot(
            TimeSpan.FromTicks(root.GetProperty("playedTime").GetInt64()),
            root.GetProperty("description").GetString() ?? "",
            root.GetProperty("data").GetBytesFromBase64());
    }

    private static bool IsStoreFailure(Exception e) =>
        e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException or FormatException or KeyNotFoundException;

    private static bool Try(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception e) when (IsStoreFailure(e))
        {
            return false;
        }
    }

    private readonly record struct BestScore(string Board, string Player, long Score);

    private TextWriter Log => log ?? Console.Error;

    /// <summary>
    /// One line per board and player: board, tab, player, tab, best score. Whole is false when the file is there
    /// but could not be read, or holds a line that is not a row; the rows are then those that could be read.
    /// </summary>
    private (List<BestScore> Scores, bool Whole) ReadScores()
    {
        var scores = new List<BestScore>();
        if (!File.Exists(LeaderboardFile)) return (scores, true);
        try
        {
            var whole = true;
            foreach (var line in File.ReadAllLines(LeaderboardFile, Utf8))
            {
                var parts = line.Split('\t');
                if (parts.Length == 3 && parts[0].Length > 0 && long.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var score))
                {
                    scores.Add(new BestScore(parts[0], parts[1], score));
                }
                else if (line.Length > 0)
                {
                    whole = false;
                }
            }
            if (!whole) Log.WriteLine("Leaderboards: " + LeaderboardFile + " holds lines that are not scores");
            return (scores, whole);
        }
        catch (Exception e) when (IsStoreFailure(e))
        {
            Log.WriteLine("Leaderboards unreadable: " + e.Message);
            return ([], false);
        }
    }

    private void Record(string board, long score)
    {
        var player = Plain(userName);
        board = Plain(board);
        var (scores, whole) = ReadScores();
        var i = scores.FindIndex(s => s.Board == board && s.Player == player);
        if (i >= 0 && scores[i].Score >= score) return;
        if (!whole) KeepAside();
        if (i >= 0) scores[i] = new BestScore(board, player, score);
        else scores.Add(new BestScore(board, player, score));
        var text = new StringBuilder();
        foreach (var s in scores) text.Append(s.Board).Append('\t').Append(s.Player).Append('\t').Append(s.Score.ToString(CultureInfo.InvariantCulture)).Append('\n');
        var folder = Path.GetDirectoryName(LeaderboardFile);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        FileWrite.Atomically(LeaderboardFile, Utf8.GetBytes(text.ToString()));
    }

    /// <summary>
    /// Moves a board that could not be read whole out of the way of the next write. An earlier copy is never
    /// replaced, so when one is there this throws, and the report fails with the board as it was.
    /// </summary>
    private void KeepAside()
    {
        var kept = LeaderboardFile + ".damaged";
        try
        {
            File.Move(LeaderboardFile, kept, overwrite: false);
            Log.WriteLine("Leaderboards kept aside as " + kept);
        }
        catch (Exception e) when (IsStoreFailure(e))
        {
            Log.WriteLine("Leaderboards not written: the unreadable board could not be kept aside: " + e.Message);
            throw;
        }
    }

    private static string Plain(string text) => text.Replace('\t', ' ').Replace('\n', ' ').Replace('\r', ' ');
}
