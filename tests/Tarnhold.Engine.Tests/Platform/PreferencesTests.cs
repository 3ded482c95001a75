/*
 * Tests the Preferences store: tab-separated pairs in a text file, escaped where needed and
 * written only after a change. It can also be given a former path, which it reads when its own
 * file is missing and gives up after the next save. The tests check results through a new instance
 * or the raw file, in a temporary folder removed afterwards. A file that cannot be parsed is kept
 * under an added ".unreadable" ending and the store starts empty.
 */
using Tarnhold.Engine.Platform;

namespace Tarnhold.Engine.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-prefs").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string PathOf => Path.Combine(folder, "Data", "Preferences.txt");

    [Fact]
    public void Values_with_tabs_breaks_and_backslashes_come_back_as_they_were_stored()
    {
        var prefs = new Preferences(PathOf);
        prefs.SetString("Music", "Off");
        // The key holds a tab and the value a line break, both of which mark out the file's rows,
        // so they need escaping. The final backslash and "t" are two plain characters and must
        // stay two.
        prefs.SetString("odd\tkey", "a\\b\nc\td\\t");
        Assert.True(prefs.Save());
        var again = new Preferences(PathOf);
        Assert.Equal("Off", again.GetString("Music"));
        Assert.Equal("a\\b\nc\td\\t", again.GetString("odd\tkey"));
        Assert.False(again.HasKey("Sound"));
        Assert.Equal("On", again.GetString("Sound", "On"));
    }

    [Fact]
    public void Nothing_is_written_until_something_changes()
    {
        var prefs = new Preferences(PathOf);
        Assert.True(prefs.Save());
        // A save with nothing to write reports success but leaves no file behind.
        Assert.False(File.Exists(PathOf));
        prefs.SetString("k", "v");
        prefs.Save();
        var stamp = File.GetLastWriteTimeUtc(PathOf);
        // An equal value does not count as a change; the unchanged write time shows that the
        // second save skipped the file.
        prefs.SetString("k", "v");
        Assert.True(prefs.Save());
        Assert.Equal(stamp, File.GetLastWriteTimeUtc(PathOf));
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside_and_the_preferences_start_empty()
    {
        // The store creates this folder only when it saves, so a test that plants a file has to
        // make it first.
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf)!);
        File.WriteAllText(PathOf, "no tab on this line\n");
        var prefs = new Preferences(PathOf);
        Assert.False(prefs.HasKey("no tab on this line"));
        Assert.NotNull(prefs.LastError);
        Assert.Equal("no tab on this line\n", File.ReadAllText(PathOf + ".unreadable"));
        prefs.SetString("Music", "On");
        Assert.True(prefs.Save());
        Assert.Equal("Music\tOn\n", File.ReadAllText(PathOf));
    }

    /// <summary>Where an earlier version kept the preferences, holding the text given.</summary>
    private string Former(string text)
    {
        var former = Path.Combine(folder, "Data", "PlayerPrefs.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(former)!);
        File.WriteAllText(former, text);
        return former;
    }

    [Fact]
    public void Preferences_kept_under_the_former_name_are_read_and_move_to_the_new_name_on_the_next_save()
    {
        var former = Former("LeaderboardIsEnable\ttrue\nMusic\tOff\n");

        var prefs = new Preferences(PathOf, former);
        Assert.Equal("Off", prefs.GetString("Music"));
        // Nothing was set, yet this save must write: values read from the former file count as
        // unsaved until they are in the new one. Only then may the former file go, or a failed
        // save would lose them.
        Assert.True(prefs.Save());
        Assert.Equal("LeaderboardIsEnable\ttrue\nMusic\tOff\n", File.ReadAllText(PathOf));
        Assert.False(File.Exists(former));

        // The new file wins over a former one that turns up again.
        File.WriteAllText(former, "Music\tOn\n");
        Assert.Equal("Off", new Preferences(PathOf, former).GetString("Music"));
    }

    [Fact]
    public void An_unreadable_former_file_is_kept_aside_under_its_own_name()
    {
        var former = Former("no tab\n");
        var prefs = new Preferences(PathOf, former);
        Assert.False(prefs.HasKey("Music"));
        Assert.Equal("no tab\n", File.ReadAllText(former + ".unreadable"));
        // Reading a bad former file must not create the new one; that waits for a save.
        Assert.False(File.Exists(PathOf));
    }
}
