/*
 * Checks how the three skill lists are read from and written to their files: missing or empty
 * files, files from a long-played game, and a file of the wrong kind. Each test fills the folder
 * in the callback given to Menu, so the files are in place for the loads made at start-up. The
 * results are read from Menu.Skills, the log and the bytes on disk.
 */
using System.Formats.Nrbf;
using Tarnhold.Game.Progression;
using Tarnhold.Game.State;
using Tarnhold.Game.State.Saves;
using Tarnhold.Game.Tests.Battle;
using Tarnhold.Game.Tests.State;

namespace Tarnhold.Game.Tests.Progression;

[Collection(GameState.Name)]
public sealed class SkillFileTests
{
    /// <summary>
    /// The order follows the lists: money skills, diamond skills, active skills. The tests pick a
    /// file by this index.
    /// </summary>
    private static readonly string[] Files = ["/SK1uqTv3rPfs9bN.icfg", "/SK2uqTv3rPfs9bN.icfg", "/SK3dwkM8xR5YcAN.icfg"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Missing_or_empty_files_give_the_defaults_and_write_nothing(bool empty)
    {
        using var menu = new Menu(f =>
        {
            if (empty) foreach (var name in Files) f.Put(name, []);
        });
        var money = Menu.Skills.LstSkill1Data;
        var diamonds = Menu.Skills.LstSkill2Data;
        Assert.Equal(Enumerable.Range(0, 7), money.Select(s => s.Kind));
        // The arguments are kind, level, bonus now, bonus at the next level and price. At level 0
        // the bonus is 0 and the next step is already filled in.
        Assert.Equal(new ClsSkillMgr.struSkill1(0, 0, 0, 1, 1_000_000), money[0]);
        Assert.Equal(new ClsSkillMgr.struSkill1(4, 0, 0, 0.1f, 1_000_000), money[4]);
        Assert.Equal(new ClsSkillMgr.struSkill1(6, 0, 0, 0.1f, 2_000_000), money[6]);
        Assert.Equal(new ClsSkillMgr.struSkill1(5, 0, 0, 1, 200), diamonds[5]);
        Assert.Equal(new ClsSkillMgr.struSkill1(6, 0, 0, 0.1f, 400), diamonds[6]);
        // Here the third number is the attack power, and the last two are the currency (1 money, 2
        // diamonds) and the price.
        Assert.Equal(
            [new(0, 0, 100, 10, 900, 1, 10_000_000), new(1, 0, 500, 10, 900, 2, 1_000), new(2, 0, 100, 10, 900, 1, 2_000_000)],
            Menu.Skills.LstSkill3Data);
        Assert.Equal(0f, ClsSkillMgr.SkillValue(0));
        Assert.Empty(menu.Folder.Logged);
        // -1 stands for no file and 0 for an empty one, so a load that creates or fills a file
        // fails in either case.
        Assert.All(Files, name => Assert.Equal(empty ? 0 : -1, File.Exists(menu.Folder.PathOf(name)) ? new FileInfo(menu.Folder.PathOf(name)).Length : -1));
    }

    [Fact]
    public void A_long_played_games_skill_files_load_to_their_values_and_save_back_as_they_were()
    {
        using var menu = new Menu(f =>
        {
            foreach (var name in Files) f.PutVeteran(name);
        });
        Veteran.Expect("ClsSkillMgr.instance.LstSkill1Data", Menu.Skills.LstSkill1Data);
        Veteran.Expect("ClsSkillMgr.instance.LstSkill2Data", Menu.Skills.LstSkill2Data);
        Veteran.Expect("ClsSkillMgr.instance.LstSkill3Data", Menu.Skills.LstSkill3Data);
        // Turret attack: 20 levels bought with money and 10 with diamonds in that save.
        Assert.Equal(30f, ClsSkillMgr.SkillValue(0));

        // These are copies, so the later comparison can't end up checking a list against itself
        // after the loads refill it.
        ClsSkillMgr.struSkill1[] money = [.. Menu.Skills.LstSkill1Data], diamonds = [.. Menu.Skills.LstSkill2Data];
        ClsSkillMgr.struSkill3[] active = [.. Menu.Skills.LstSkill3Data];
        Menu.Skills.FileSaveSkill1();
        Menu.Skills.FileSaveSkill2();
        Menu.Skills.FileSaveSkill3();
        Menu.Skills.FileLoadSkill1();
        Menu.Skills.FileLoadSkill2();
        Menu.Skills.FileLoadSkill3();
        Assert.Equal(money, Menu.Skills.LstSkill1Data);
        Assert.Equal(diamonds, Menu.Skills.LstSkill2Data);
        Assert.Equal(active, Menu.Skills.LstSkill3Data);
        Assert.Empty(menu.Folder.Logged);

        // The saved bytes are decoded without the game's own loader, which pins the type and field
        // names that stored files depend on.
        var root = Assert.IsAssignableFrom<ClassRecord>(NrbfDecoder.Decode(new MemoryStream(menu.Folder.Read(Files[2]))));
        Assert.Contains("ClsSkillMgr+struSkill3", root.TypeName.FullName, StringComparison.Ordinal);
        // _items is the list's backing array and may be longer than its content, so the count is
        // taken from _size. The price 1,050 is the default 1,000 raised once by 5 percent.
        var items = Assert.IsAssignableFrom<SZArrayRecord<SerializationRecord>>(root.GetArrayRecord("_items")).GetArray().Cast<ClassRecord>().ToArray();
        Assert.Equal((3, 2, 1050f), (root.GetInt32("_size"), items[1].GetInt32("CondKind"), items[1].GetSingle("CondValue")));
    }

    [Fact]
    public void An_unreadable_file_gives_that_lists_defaults_keeps_its_bytes_and_logs_one_line()
    {
        using var menu = new Menu(f =>
        {
            // The second file is left out on purpose: a missing file logs nothing, so the only
            // line must come from the third.
            f.PutVeteran(Files[0]);
            // The active-skill file holding the passive record kind: the wrong root.
            f.Put(Files[2], Veteran.Bytes(Files[1]));
        });
        Assert.Equal(20, Menu.Skills.LstSkill1Data[0].Level);
        Assert.Equal(3, Menu.Skills.LstSkill3Data.Count);
        Assert.All(Menu.Skills.LstSkill3Data, s => Assert.Equal(0, s.Level));
        var line = Assert.Single(menu.Folder.Logged);
        Assert.StartsWith("ClsSkillMgr::FileLoadSkill3 Error=", line);
        // The rejected file has to be kept under its damaged path, not lost when the defaults take
        // over.
        Assert.True(File.Exists(SafeFile.DamagedPath(menu.Folder.PathOf(Files[2]))));
    }
}
