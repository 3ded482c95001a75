/*
 * Tests the PlayerPrefs store, which keeps keys and values in a text file, one tab-separated pair
 * to a line. The tests write through one instance and read through a new one or straight from the
 * file, so values held only in memory cannot pass. The folder is temporary and its "Data" part
 * does not exist at first, so saving has to create it.
 */
using Tarnhold.Engine.Platform;

namespace Tarnhold.Engine.Tests.Platform;

public sealed class PlayerPrefsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-prefs").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string PathOf => Path.Combine(folder, "Data", "PlayerPrefs.txt");

    [Fact]
    public void Values_with_tabs_breaks_and_backslashes_come_back_as_they_were_stored()
    {
        var prefs = new PlayerPrefs(PathOf);
        prefs.SetString("Music", "Off");
        // Tab and line break would split the row if written raw. The value also ends in a real
        // backslash and a "t", which must not come back as a tab.
        prefs.SetString("odd\tkey", "a\\b\nc\td\\t");
        Assert.True(prefs.Save());
        var again = new PlayerPrefs(PathOf);
        Assert.Equal("Off", again.GetString("Music"));
        Assert.Equal("a\\b\nc\td\\t", again.GetString("odd\tkey"));
        Assert.False(again.HasKey("Sound"));
        Assert.Equal("On", again.GetString("Sound", "On"));
    }

    [Fact]
    public void Nothing_is_written_until_something_changes()
    {
        var prefs = new PlayerPrefs(PathOf);
        Assert.True(prefs.Save());
        Assert.False(File.Exists(PathOf));
        prefs.SetString("k", "v");
        prefs.Save();
        var stamp = File.GetLastWriteTimeUtc(PathOf);
        // Setting the value it already has is no change, so the save succeeds without touching the
        // file's time.
        prefs.SetString("k", "v");
        Assert.True(prefs.Save());
        Assert.Equal(stamp, File.GetLastWriteTimeUtc(PathOf));
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside_and_the_preferences_start_empty()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf)!);
        File.WriteAllText(PathOf, "no tab on this line\n");
        var prefs = new PlayerPrefs(PathOf);
        Assert.False(prefs.HasKey("no tab on this line"));
        Assert.NotNull(prefs.LastError);
        // The bad text is moved to a file beside it, so the later save can write a new file
        // without losing it.
        Assert.Equal("no tab on this line\n", File.ReadAllText(PathOf + ".unreadable"));
        prefs.SetString("Music", "On");
        Assert.True(prefs.Save());
        Assert.Equal("Music\tOn\n", File.ReadAllText(PathOf));
    }
}
