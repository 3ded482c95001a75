/*
 * Checks that a ClsLang component fills the static text tables G_Lang_S, G_Lang_L and G_Lang_H in
 * the language chosen by PlaySetting.LangSelect. The constructor resets the static state, sends
 * the error log to a temporary folder and registers a Menu scene that creates a new ClsLang on
 * each load. A test sets the language, loads the scene and reads the tables. Dispose destroys the
 * objects and restores the statics so that nothing carries over to the next test.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.State;

[Collection(GameState.Name)]
public sealed class ClsLangTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-lang").FullName;
    private readonly TextWriter previousConsole = LogMgr.Console;
    private readonly World world = new();
    /// <summary>
    /// Set again by each load of the Menu scene, so it names the newest copy the scene made; null
    /// until the first load.
    /// </summary>
    private ClsLang? first;

    public ClsLangTests()
    {
        GameState.Reset();
        ClsData.G_RootPAthpersistentDataPath = folder;
        LogMgr.Console = TextWriter.Null;
        world.RegisterScene("Menu", s => s.Add(new SceneObject("Lang").With(first = new ClsLang())));
    }

    public void Dispose()
    {
        // The instance is static: leave none alive for the next test.
        foreach (var scene in world.Scenes.ToArray())
        {
            // Walks a copy of the roots, so that destroying one cannot disturb the loop.
            foreach (var root in scene.Roots.ToArray()) root.DestroyNow();
        }
        LogMgr.Console = previousConsole;
        Directory.Delete(folder, recursive: true);
        GameState.Reset();
    }

    /// <summary>
    /// A log file that was never created counts as no errors.
    /// </summary>
    private string[] ErrorLines => File.Exists(LogMgr.ErrorFilePath) ? File.ReadAllLines(LogMgr.ErrorFilePath) : [];

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void Creation_fills_the_global_tables_in_the_chosen_language(int langSelect, bool korean)
    {
        // Has to be set before the load, because creation copies the texts. Only 1 selects Korean;
        // 0, 2 and -1 all give English.
        ClsData.PlaySetting.LangSelect = langSelect;
        world.LoadSceneNow("Menu");

        Assert.Same(first, ClsLang.instance);
        Assert.Equal((39, 33, 10), (ClsData.G_Lang_S!.Length, ClsData.G_Lang_L!.Length, ClsData.G_Lang_H!.Length));
        string[] sample = [ClsData.G_Lang_S[0], ClsData.G_Lang_S[21], ClsData.G_Lang_S[38], ClsData.G_Lang_L[0], ClsData.G_Lang_L[19], ClsData.G_Lang_L[32], ClsData.G_Lang_H[5], ClsData.G_Lang_H[9]];
        string[] english = ["Turret", "Zombie Speed Decrease Rate", "Until the Death", "Select  turret !!", "The number of Auto turrets is over ###.", "Thank you for playing the game.", "4. If the game progresses Not well ,the survival date is reset in Setting and the game is played. ", "Obtained while playing the game."];
        string[] hangul = ["터렛", "좀비 이동속도속 감소치", "죽을때까지", "터렛을 선택하세요!!", "자동사격 터렛의 갯수가 ###개가 넘었습니다.", "게임을 해 주셔서 감사합니다.", "4. 게임진행이 잘 돼지 않으면 Setting에서 생존일자를 재설정하고 게임을 진행한다.", "게임을 하면서 획득한다."];
        Assert.Equal(korean ? hangul : english, sample);
        Assert.Empty(ErrorLines);
    }

    [Fact]
    public void Both_languages_are_index_aligned_and_fully_copied()
    {
        world.LoadSceneNow("Menu");
        var lang = first!;
        Assert.Equal((lang.Lang_E_S.Length, lang.Lang_E_L.Length, lang.Lang_E_H.Length), (lang.Lang_K_S.Length, lang.Lang_K_L.Length, lang.Lang_K_H.Length));
        Assert.Equal(lang.Lang_E_S, ClsData.G_Lang_S);
        Assert.Equal(lang.Lang_E_L, ClsData.G_Lang_L);
        Assert.Equal(lang.Lang_E_H, ClsData.G_Lang_H);
        // Placeholders sit at the same indexes in both languages.
        Assert.Equal(Placeholders(lang.Lang_E_S, lang.Lang_E_L), Placeholders(lang.Lang_K_S, lang.Lang_K_L));
        Assert.Equal("터렛조각", lang.Lang_K_S[25]);
        Assert.Equal("Turret Parts", lang.Lang_E_S[25]);
    }

    /// <summary>
    /// Gives the positions of the ### marks in both tables as one list. Indexes of the second table
    /// are raised by 100 to keep them apart from the first, which has 39 entries: the mark in the
    /// long text 19 becomes 119.
    /// </summary>
    private static int[] Placeholders(string[] s, string[] l) =>
        [.. s.Index().Where(e => e.Item.Contains("###", StringComparison.Ordinal)).Select(e => e.Index),
         .. l.Index().Where(e => e.Item.Contains("###", StringComparison.Ordinal)).Select(e => 100 + e.Index)];

    [Fact]
    public void A_new_language_shows_only_once_another_copy_is_created_which_then_leaves()
    {
        world.LoadSceneNow("Menu");
        ClsData.PlaySetting.LangSelect = 1; // what the settings panel's language button does
        // A frame passes without a change to the texts: the setting is not watched.
        world.Step();
        Assert.Equal("Select  turret !!", ClsData.G_Lang_L![0]);

        var second = new ClsLang();
        world.Spawn(new SceneObject("Lang2").With(second));
        // The second copy has already written its Korean texts here, although it is removed in the
        // next step because the first one holds the instance.
        Assert.Equal("터렛을 선택하세요!!", ClsData.G_Lang_L![0]);
        world.Step();
        Assert.False(second.IsAlive);
        Assert.Same(first, ClsLang.instance);

        ClsData.PlaySetting.LangSelect = 0;
        var earlier = first;
        world.LoadSceneNow("Menu"); // the scene loads again: its new copy takes the emptied slot
        Assert.NotSame(earlier, first);
        Assert.Same(first, ClsLang.instance);
        Assert.Equal("Select  turret !!", ClsData.G_Lang_L![0]);
    }

    [Fact]
    public void A_failed_copy_is_logged_and_keeps_what_was_copied()
    {
        world.LoadSceneNow("Menu");
        // SetL writes into the arrays that are already there, in the order S, L, H. With room for
        // 5 long texts the copy fails at index 5, so S is fully Korean, L holds its first entries
        // and H stays null.
        ClsData.G_Lang_L = new string[5];
        ClsData.G_Lang_H = new string[10];
        ClsData.PlaySetting.LangSelect = 1;
        first!.SetL();

        Assert.Equal("터렛", ClsData.G_Lang_S![0]);
        Assert.Equal("강화석이 부족합니다.", ClsData.G_Lang_L[1]);
        Assert.All(ClsData.G_Lang_H, Assert.Null);
        Assert.EndsWith("::ClsLang::SetL Error=Index was outside the bounds of the array.", Assert.Single(ErrorLines));
    }
}
