/*
 * Checks how scores are kept by running RecordManager over the temporary folder of a SpaceWorld.
 * ReadRecord loads the text file into the static RankData, and AddRecord puts a score in its
 * place, writes the table out and returns the rank, or 0 if the score does not make it. SpaceWorld
 * clears RankData when it is built, so a test that writes a file by hand must call ReadRecord
 * before adding a score.
 */
using System.Globalization;
using Salvex2DNameSpace;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Content.Tests.Demos;

/// <summary>The record file under the data folder: what a game over writes, reads back and shows on the board.</summary>
public sealed class RecordFileTests : IDisposable
{
    private readonly SpaceWorld space = new();

    public void Dispose() => space.Dispose();

    /// <summary>
    /// Spelled out here instead of taken from RecordManager, so that the first test can hold the
    /// two against each other.
    /// </summary>
    private string FilePath => Path.Combine(space.Folder, "Data", "Assets", "Salvex2D", "Demo", "SpaceShooting", "RecordData", "record.txt");

    private void WriteFile(string text)
    {
        // A fresh data folder lacks these subfolders, and writing a file does not create them.
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllText(FilePath, text);
    }

    [Fact]
    public void A_first_game_writes_one_line_under_the_data_folder_ranks_first_and_shows_on_the_board()
    {
        Assert.Equal(FilePath, RecordManager.FilePath);

        var rank = RecordManager.AddRecord(1500);

        Assert.Equal(1, rank);
        // Compared as bytes, because reading as text would hide a byte order mark.
        Assert.Equal("1500\r\n"u8.ToArray(), File.ReadAllBytes(FilePath));
        var board = space.World.Find("Display")!.Find("Menu/RecordBoard")!;
        // Fixed before the board is filled, so the thousands separator is a comma on whatever
        // machine runs the test.
        space.World.Culture = CultureInfo.GetCultureInfo("en-US");
        MenuManager.LoadRankRecord(board);
        Assert.Equal("1,500\n" + string.Concat(Enumerable.Repeat("0\n", 9)), board.Find("LeftRank")!.Require<Label>().Text);
        Assert.Equal(string.Concat(Enumerable.Repeat("0\n", 10)), board.Find("RightRank")!.Require<Label>().Text);
    }

    /// <summary>
    /// In the first row 700 goes ahead of the 700 already there and ranks 3. In the third, 500 lies
    /// beyond the empty line and is lost, so 100 comes fifth. In the last, the spaces around 7 are
    /// ignored, -3 counts as a score, and 99999999999 is too large for an int and is skipped.
    /// </summary>
    [Theory]
    [InlineData("900\r\n800\r\n700\r\n600\r\n", 700, 3, "900 800 700 700 600")]
    [InlineData("900\r\nabc\r\n700\r\n", 800, 2, "900 800 700")]
    [InlineData("900\r\n800\r\n700\r\n600\r\n\r\n500\r\n", 100, 5, "900 800 700 600 100")]
    [InlineData("12\r\n 7 \r\n-3\r\n99999999999\r\n", 5, 3, "12 7 5 -3")]
    public void Scores_are_sorted_a_tie_takes_the_first_place_a_stray_line_is_skipped_and_an_empty_line_ends_the_table(
        string file, int score, int rank, string table)
    {
        WriteFile(file);
        RecordManager.ReadRecord();

        Assert.Equal(rank, RecordManager.AddRecord(score));
        Assert.Equal(table, string.Join(' ', RecordManager.RankData));
        Assert.Equal(string.Concat(table.Split(' ').Select(s => s + "\r\n")), File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_score_below_twenty_kept_ones_ranks_zero_and_leaves_the_file_as_it_was()
    {
        // Twenty scores from 2000 down to 1810 fill the table, so 5 finds no place.
        var kept = string.Concat(Enumerable.Range(0, 20).Select(i => (2000 - i * 10).ToString(CultureInfo.InvariantCulture) + "\r\n"));
        WriteFile(kept);
        RecordManager.ReadRecord();

        Assert.Equal(0, RecordManager.AddRecord(5));
        Assert.Equal(kept, File.ReadAllText(FilePath));
        Assert.Equal(20, RecordManager.RankData.Count);
    }

    [Fact]
    public void A_failed_write_is_logged_keeps_the_old_file_and_the_game_over_panel_still_shows_the_rank()
    {
        WriteFile("300\r\n");
        RecordManager.ReadRecord();
        // The folder cannot take a new file: the temporary file's name is taken by a folder.
        Directory.CreateDirectory(FilePath + ".tmp");
        space.Start();
        space.Find<ScoreManager>().AddScore(400);

        space.Find<PlayerManager>().PlayerGameOver();
        space.World.Step();

        Assert.Equal("300\r\n", File.ReadAllText(FilePath));
        Assert.Contains("RecordManager::WriteRecord Error=", File.ReadAllText(space.ErrorLog), StringComparison.Ordinal);
        var text = space.World.Find("Display")!.Find("SpaceGameOver(Clone)/GameOverText")!.Require<Label>().Text;
        Assert.Equal("GAME OVER\nYOUR SCORE: 500\n<NEW SCORE!! RANK: 1>", text);
        // The table in memory keeps the new score although the file could not take it, which is
        // why the panel can still name a rank.
        Assert.Equal("500 300", string.Join(' ', RecordManager.RankData));
        Assert.Empty(space.Failures);
    }

    [Fact]
    public void No_file_gives_an_empty_table_without_an_error()
    {
        RecordManager.ReadRecord();

        Assert.Empty(RecordManager.RankData);
        // A missing file is the normal state before the first game and must not reach the error
        // log.
        Assert.False(File.Exists(space.ErrorLog));
    }
}
