/*
 * Tests the start screen's version check, from the version in the remote database to the panel,
 * the static ClsData fields and the console line it results in. The Logo helper builds a world
 * around a HeadlessApp, runs the check and steps one frame before the test looks at the outcome.
 * The save folder is a temporary one, and LogMgr's console is replaced by a StringWriter. Both are
 * process-wide or on disk, so Dispose has to undo them after each test.
 */
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.State;

[Collection(GameState.Name)]
public sealed class VersionCheckTests : IDisposable
{
    private readonly StringWriter console = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this still captures the console in
    /// use before the test replaces it.
    /// </summary>
    private readonly TextWriter previousConsole = LogMgr.Console;
    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-logo").FullName;
    private World? world;

    public VersionCheckTests()
    {
        GameState.Reset();
        LogMgr.Console = console;
    }

    public void Dispose()
    {
        // The world is null until a test has built one, and then there is nothing to destroy.
        foreach (var scene in world?.Scenes.ToArray() ?? [])
        {
            foreach (var root in scene.Roots.ToArray()) root.DestroyNow();
        }
        LogMgr.Console = previousConsole;
        Directory.Delete(folder, recursive: true);
        GameState.Reset();
    }

    /// <summary>
    /// A null remote leaves the version key out of the database, which stands for a database
    /// without an entry. VerFlag is lowered before the check, so a raised flag can only come from
    /// the check itself.
    /// </summary>
    private (ClsLogo Logo, HeadlessApp App) Logo(string version, string? remote, int lang = 0)
    {
        var app = new HeadlessApp { Version = version, PersistentDataPath = folder, Settings = new HostSettings { RemoteDatabase = "https://db.example", StorePage = "https://store.example/tarnhold" } };
        if (remote is not null) app.RemoteDatabase.Values[ClsLogo.VersionKey] = remote;
        world = new World(new WorldOptions { App = app });
        SceneObject P(string name) => new(name);
        var desc = new Label();
        var panel = P("PanVersion").With(desc);
        var logo = new ClsLogo
        {
            PanLogo = P("PanLogo"),
            PanStart = P("PanStart"),
            ImgStart2 = P("ImgStart2"),
            ImgLoading = P("ImgLoading"),
            PanVersion = panel,
            btnVersionCancel = P("btnVersionCancel"),
            txtStartClick = P("txtStartClick"),
            VersionDesc = desc,
        };
        world.RegisterScene("Logo", s => s.Add(new SceneObject("Managers").With(logo).With(new StoreVersion { PanVersion = panel, VersionDesc = desc })
            .With(new ClsLogoClick()).WithChildren(logo.PanLogo, logo.PanStart, logo.ImgStart2, logo.ImgLoading, panel, logo.btnVersionCancel, logo.txtStartClick)));
        world.LoadSceneNow("Logo");
        world.Step();
        ClsData.PlaySetting.LangSelect = lang;
        ClsData.VerFlag = false;
        logo.VersionCheck();
        world.Step();
        return (logo, app);
    }

    /// <summary>
    /// A higher first number gives kind 2, a higher second number kind 1, and a higher third number
    /// only a console line. The first number outranks the second: 2.0.0 against 1.5.0 is no new
    /// version, although 5 is more than 0. A trailing space is tolerated; a version with two parts
    /// or a letter is ignored without a line.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.2.3", 0, null, "")]
    [InlineData("1.2.3 ", "1.2.3", 0, null, "")]
    [InlineData("1.2.3", "2.0.0", 2, "There is a new version.Please upgrade.", "")]
    [InlineData("1.2.3", "1.3.0", 1, "There is a new version.Do you want to upgrade?", "")]
    [InlineData("1.2.3", "1.2.9", 0, null, "VersionCheckRecv New Version Ignore Update")]
    [InlineData("2.0.0", "1.5.0", 0, null, "VersionCheckRecv No New Version")]
    [InlineData("1.2.3", "1.2", 0, null, "")]
    [InlineData("1.2.3", "1.x.0", 0, null, "")]
    [InlineData("1.2.3", null, 0, null, "")]
    public void The_remote_version_decides_the_panel(string app, string? remote, int verKind, string? text, string line)
    {
        var (logo, _) = Logo(app, remote);
        // Kind, panel and flag have to agree: kind 0 goes with a hidden panel and a lowered flag,
        // kinds 1 and 2 with a visible panel and a raised one.
        Assert.Equal((verKind, text is not null, verKind != 0), (ClsData.VerKind, logo.PanVersion.ActiveSelf, ClsData.VerFlag));
        if (text is not null) Assert.Equal(text, logo.VersionDesc.Text);
        Assert.Equal(line, console.ToString().Trim());
    }

    [Fact]
    public void The_panel_speaks_korean_and_its_buttons_close_it_or_open_the_store_and_quit()
    {
        var (logo, app) = Logo("1.2.3", "1.3.0", lang: 1);
        Assert.Equal("새로운 버전이 있습니다.업그레이드 하시겠습니까?", logo.VersionDesc.Text);

        var clicks = logo.Object.Require<ClsLogoClick>();
        clicks.PopUpCloseClick();
        // Closing the panel also clears the flag and the kind, so no pending update is left
        // behind.
        Assert.Equal((false, 0, false), (ClsData.VerFlag, ClsData.VerKind, logo.PanVersion.ActiveSelf));

        // Works although the panel has just been closed: the click opens the store page from the
        // host settings and then asks the app to quit.
        clicks.PopUpVersionClick();
        Assert.Equal(["https://store.example/tarnhold"], app.OpenedUrls);
        Assert.True(app.QuitAsked);
    }

    [Fact]
    public void With_no_database_address_nothing_is_asked()
    {
        // No Settings are given, so there is no database address, and the check must end before
        // any request is made.
        var app = new HeadlessApp { PersistentDataPath = folder };
        world = new World(new WorldOptions { App = app });
        var desc = new Label();
        var logo = new ClsLogo
        {
            PanLogo = new("a"),
            PanStart = new("b"),
            ImgStart2 = new("c"),
            ImgLoading = new("d"),
            PanVersion = new SceneObject("e").With(desc),
            btnVersionCancel = new("f"),
            txtStartClick = new("g"),
            VersionDesc = desc,
        };
        world.RegisterScene("Logo", s => s.Add(new SceneObject("Managers").With(logo)));
        world.LoadSceneNow("Logo");
        logo.VersionCheck();
        world.Step();
        Assert.Empty(app.RemoteDatabase.Asked);
    }
}
