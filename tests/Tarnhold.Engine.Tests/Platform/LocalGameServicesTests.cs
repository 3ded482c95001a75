/*
 * Tests the game services that keep leaderboards in a text file and saved games in a folder. Each
 * test works in its own temporary folder, and Services builds a signed-in instance on it; a second
 * instance on the same paths shows what really reached the disk. Saved-game results come through
 * callbacks, so the tests step the world before they look at them. The score tests also check that
 * rows which cannot be read do not cost anyone a score.
 */
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Tests.Platform;

public sealed class LocalGameServicesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the files of
    /// another; Dispose then removes the folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-local-services").FullName;
    private readonly World world = new(new WorldOptions());

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Instances made here share the board file and the slot folder whatever the user, which lets a
    /// test write as one user and read as another.
    /// </summary>
    private LocalGameServices Services(string user = "ana", TextWriter? log = null)
    {
        var s = new LocalGameServices(Path.Combine(folder, "boards.txt"), Path.Combine(folder, "slots"), user, (_, _) => { }, log ?? TextWriter.Null);
        s.Activate(savedGames: true, debugLog: false);
        s.Authenticate(world, (_, _) => { });
        return s;
    }

    [Theory]
    [InlineData("../escape.icfg", SavedGameStatus.BadInputError)]
    [InlineData("/etc/passwd", SavedGameStatus.BadInputError)]
    [InlineData(".hidden", SavedGameStatus.BadInputError)]
    [InlineData("a\\b", SavedGameStatus.BadInputError)]
    [InlineData("", SavedGameStatus.BadInputError)]
    [InlineData("Slot-01_x.icfg", SavedGameStatus.Success)]
    public void A_slot_name_never_leaves_its_folder(string name, SavedGameStatus expected)
    {
        // Starts at a value that none of the cases expects, so a callback that does not run fails
        // the test.
        var status = (SavedGameStatus)(-1);
        Services().OpenSavedGame(world, name, (s, _) => status = s);
        world.Step();
        Assert.Equal(expected, status);
    }

    [Fact]
    public void A_slot_keeps_its_data_time_and_description_and_nobody_signed_in_gets_nothing()
    {
        var services = Services();
        SavedGame? game = null;
        services.OpenSavedGame(world, "slot", (_, g) => game = g);
        world.Step();
        // Opening a slot that has not been written yet succeeds with zero play time and an empty
        // description.
        Assert.Equal(new SavedGame("slot", TimeSpan.Zero, ""), game);
        services.CommitUpdate(world, game!, TimeSpan.FromMinutes(3), "at noon", [1, 2, 3], (_, g) => game = g);
        world.Step();

        // A new instance under another user finds what "ana" committed: the slot comes from the
        // shared folder, not from the memory of the first instance or from a place of her own.
        var again = Services("bo");
        SavedGame? opened = null;
        byte[] data = [];
        again.OpenSavedGame(world, "slot", (_, g) => opened = g);
        world.Step();
        again.ReadSavedGame(world, opened!, (_, d) => data = d);
        world.Step();
        Assert.Equal(new SavedGame("slot", TimeSpan.FromMinutes(3), "at noon"), opened);
        Assert.Equal([1, 2, 3], data);

        var status = SavedGameStatus.Success;
        // Unlike the instances from Services, this one is neither activated nor authenticated, so
        // opening a slot that exists must still be refused.
        new LocalGameServices(Path.Combine(folder, "boards.txt"), Path.Combine(folder, "slots"), "", (_, _) => { })
            .OpenSavedGame(world, "slot", (s, _) => status = s);
        world.Step();
        Assert.Equal(SavedGameStatus.AuthenticationError, status);
    }

    [Fact]
    public void Each_player_keeps_a_best_score_per_board_and_the_screen_lists_them_best_first()
    {
        // Only the first row is usable: the second has no tabs and the third has no number for a
        // score. Both must be passed over without spoiling the "day" board.
        File.WriteAllText(Path.Combine(folder, "boards.txt"), "day\tbo\t9\nnot a line\nday\tcy\tx\n");
        var ana = Services();
        // The best score comes in the middle, so keeping the first or the last one would fail.
        foreach (var score in new long[] { 5, 12, 7 }) ana.ReportScore(world, score, "day", _ => { });
        ana.ReportScore(world, 30, "kills", _ => { });
        IReadOnlyList<LeaderboardTable> shown = [];
        var viewer = new LocalGameServices(Path.Combine(folder, "boards.txt"), folder, "ana", (_, t) => shown = t);
        viewer.Activate(savedGames: false, debugLog: false);
        viewer.Authenticate(world, (_, _) => { });
        // No step is run before the assertions, so the reports must be on disk and the tables
        // handed over by the time this call returns.
        viewer.ShowLeaderboards(world);
        Assert.Equal([new LeaderboardEntry(1, "ana", 12), new LeaderboardEntry(2, "bo", 9)], shown.Single(t => t.Board == "day").Entries);
        Assert.Equal([new LeaderboardEntry(1, "ana", 30)], shown.Single(t => t.Board == "kills").Entries);
    }

    /// <summary>
    /// A board that could not be read whole (held by another program, or holding a line that is not a score) is
    /// moved aside before a report writes the rows it could read: nobody's score is lost. With a kept copy already
    /// there, the board is left as it is and the report fails.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_board_that_cannot_be_read_whole_is_kept_aside_and_never_written_over(bool held)
    {
        // Windows refuses to move a file that another handle holds; the report then fails with the board kept.
        if (held && OperatingSystem.IsWindows()) return;
        var path = Path.Combine(folder, "boards.txt");
        // In the held case the text is sound and only the open handle stands in the way; otherwise
        // the last line is what spoils the file.
        var text = "day\tbo\t9\nkills\tcy\t4\n" + (held ? "" : "not a line\n");
        File.WriteAllText(path, text);
        var log = new StringWriter();
        var ana = Services(log: log);
        bool? ok = null;
        // FileShare.None makes the service's own read fail while the report runs. In the other
        // case the resource is null, which using accepts and does not dispose.
        using (held ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None) : null)
        {
            ana.ReportScore(world, 12, "day", r => ok = r);
            world.Step();
        }
        Assert.True(ok);
        Assert.Equal(text, File.ReadAllText(path + ".damaged"));
        // While held, no row could be read, so the new board has only the reported score, and the
        // old rows live on in the copy. With a bad line, the two good rows are carried over and
        // the new one follows.
        Assert.Equal(held ? "day\tana\t12\n" : "day\tbo\t9\nkills\tcy\t4\nday\tana\t12\n", File.ReadAllText(path));
        Assert.Contains("kept aside", log.ToString(), StringComparison.Ordinal);

        // Spoils the board again while the ".damaged" copy is still there. Moving it aside now
        // would overwrite the first copy, so the report has to fail and leave both files as they
        // are.
        File.AppendAllText(path, "rubbish\n");
        var damagedAgain = File.ReadAllText(path);
        ana.ReportScore(world, 13, "day", r => ok = r);
        world.Step();
        Assert.False(ok);
        Assert.Equal(damagedAgain, File.ReadAllText(path));
        Assert.Equal(text, File.ReadAllText(path + ".damaged"));
    }
}
