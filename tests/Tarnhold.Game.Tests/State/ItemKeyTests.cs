/*
 * Checks how the sixteen-character item key is found: a non-empty setting wins, then the key file
 * in the data folder, and failing both a random key is made and written there. A setting or file
 * of the wrong shape is refused with an exception and never replaced by a new key. Each test works
 * in its own temporary folder, and the game's static state is reset before and after it.
 */
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.State;

/// <summary>
/// The data path and the environment variable belong to the whole process, so these tests share a
/// collection, which xUnit runs one test at a time.
/// </summary>
[Collection(GameState.Name)]
public sealed class ItemKeyTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-key").FullName;

    private string KeyFile => Path.Combine(folder, ItemKey.FileName);

    public ItemKeyTests() => GameState.Reset();

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        GameState.Reset();
    }

    [Fact]
    public void Without_a_setting_a_key_is_made_once_kept_and_readable_by_its_owner_only()
    {
        var dataFolder = Path.Combine(folder, "data"); // not there yet
        var made = ItemKey.Resolve(null, dataFolder);
        var path = Path.Combine(dataFolder, ItemKey.FileName);

        Assert.Matches("^[A-Za-z0-9]{16}$", made);
        Assert.Equal(made, File.ReadAllText(path));
        // An empty setting counts as none, and this second call must read the stored key back
        // instead of making another.
        Assert.Equal(made, ItemKey.Resolve("", dataFolder));
        Assert.Equal([ItemKey.FileName], Directory.GetFiles(dataFolder).Select(Path.GetFileName));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        Assert.NotEqual(made, ItemKey.Resolve(null, folder)); // another folder gets its own random key
    }

    [Fact]
    public void The_setting_takes_precedence_over_the_key_file_and_writes_nothing()
    {
        // The file holds 17 characters; the line break has to go before the length is judged.
        File.WriteAllText(KeyFile, "fromTheKeyFile16\n"); // a hand-edited file with a line break
        Assert.Equal("fromTheKeyFile16", ItemKey.Resolve(null, folder));
        Assert.Equal("fromTheSetting16", ItemKey.Resolve("fromTheSetting16", folder));

        var empty = Directory.CreateDirectory(Path.Combine(folder, "empty")).FullName;
        Assert.Equal("fromTheSetting16", ItemKey.Resolve("fromTheSetting16", empty));
        Assert.Empty(Directory.GetFiles(empty));
    }

    [Fact]
    public void The_environment_variable_is_the_setting()
    {
        var previous = Environment.GetEnvironmentVariable(ItemKey.EnvironmentName);
        // Resolve without arguments takes its folder from this static path.
        ClsData.G_RootPAthpersistentDataPath = folder;
        try
        {
            Environment.SetEnvironmentVariable(ItemKey.EnvironmentName, "environmentKey16");
            Assert.Equal("environmentKey16", ItemKey.Resolve());
            Assert.False(File.Exists(KeyFile));
            // Setting null removes the variable, so the next call falls through to the key file.
            Environment.SetEnvironmentVariable(ItemKey.EnvironmentName, null);
            var made = ItemKey.Resolve();
            Assert.Equal(made, File.ReadAllText(KeyFile));
        }
        finally
        {
            Environment.SetEnvironmentVariable(ItemKey.EnvironmentName, previous);
        }
    }

    /// <summary>
    /// The lengths are 5, 17 and 16; the last passes a pure length check and fails only on its
    /// characters.
    /// </summary>
    [Theory]
    [InlineData("short")]
    [InlineData("seventeen chars!!")]
    [InlineData("터렛터렛터렛터렛터렛터렛터렛터렛")] // 16 characters, not ASCII
    public void A_setting_that_is_not_sixteen_ascii_characters_is_refused(string setting) =>
        Assert.Throws<InvalidDataException>(() => ItemKey.Resolve(setting, folder));

    [Fact]
    public void A_damaged_key_file_is_refused_and_left_as_it_is()
    {
        // Nine characters, so too short. Overwriting the file would lose whatever was left of the
        // old key.
        File.WriteAllText(KeyFile, "cut short");
        Assert.Throws<InvalidDataException>(() => ItemKey.Resolve(null, folder));
        Assert.Equal("cut short", File.ReadAllText(KeyFile));
    }

    [Fact]
    public void Without_a_data_folder_no_key_is_made() =>
        Assert.Throws<InvalidOperationException>(() => ItemKey.Resolve(null, ""));
}
