/*
 * Opens the menu in a pilot session, walks through the catalogue and the core-info pages, and
 * measures the labels on each. The save is prepared on disk first, because the session starts from
 * that folder, while the crowded values go straight into the static ClsData once the session is
 * open. Check gathers faults as text instead of stopping, so one run names each bad page it met.
 * Ink turns a label into a rectangle and Overlap compares two of them.
 */
using System.Numerics;
using Tarnhold.Content;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;
using Tarnhold.Pilot.Expressions;

namespace Tarnhold.Pilot.Tests;

/// <summary>
/// Every page of the catalogue and the core-info panel, measured with the window's fonts: in both languages, on a
/// first start, on a long-played save and on that save crowded to 60 owned turrets with ten-digit values, no label
/// is cut off and no two labels' text overlaps.
/// </summary>
public sealed class CatalogueScreenTests : IDisposable
{
    private static readonly string Veteran = Path.Combine(AppContext.BaseDirectory, "Fixtures", "veteran");

    /// <summary>
    /// Each test case gets its own instance and so its own folder, and what one case saves can't
    /// reach another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-catalogue").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The test compares these save names as text: anything but "new" gets the veteran files, and
    /// only "crowded" has its values raised as well.
    /// </summary>
    public static TheoryData<string, string> Cases => new()
    {
        { "new", "en-US" },
        { "new", "ko-KR" },
        { "veteran", "en-US" },
        { "veteran", "ko-KR" },
        { "crowded", "en-US" },
        { "crowded", "ko-KR" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_label_is_clipped_or_overlaps_on_any_page(string save, string culture)
    {
        if (save != "new") PutVeteran(korean: culture == "ko-KR");
        using var session = Open(culture);
        var world = session.World;
        if (save == "crowded") Crowd();

        var faults = new List<string>();
        var menu = world.FindComponent<ClsClickMenu>()!;
        var catalogue = ClsTurretMgr.instance!;
        menu.MenuTurretClick();
        Check(session, ClsTHObjMgr.instance!.PanTurret, "catalogue, nothing chosen", faults);
        for (var grade = 1; grade <= 4; grade++)
        {
            // A grade covers 15 turret numbers. The first, fifth and last are checked, so grade 2
            // gives 15, 19 and 29.
            world.FindComponent<ClsClickTurret>()!.TurretBaseGradeSet(grade);
            foreach (var n in new[] { 15 * (grade - 1), 15 * (grade - 1) + 4, 15 * grade - 1 })
            {
                catalogue.SetTurretBaseSelData(n);
                Check(session, ClsTHObjMgr.instance!.PanTurret, $"turret {n}", faults);
            }
        }
        menu.MenuCoreInfoOpenClick();
        for (var page = 0; page <= 4; page++)
        {
            world.FindComponent<ClsClickBtn>()!.CoreInfoSubBtn(page);
            Check(session, ClsTHObjMgr.instance!.PanCoreInfo, $"core-info page {page}", faults);
        }

        Assert.Empty(faults);
        Assert.Empty(session.HookFailures);
        Assert.Empty(session.NewErrorLogLines());
    }

    /// <summary>
    /// Sessions share the one folder, which is how a setting saved by one session reaches the next.
    /// </summary>
    private PilotSession Open(string culture) => new(
        new PilotOptions { Scene = "TarnholdMenu", DataDir = folder, Culture = culture },
        GameContent.Install, TypeFinder.GameAssemblies(), TextWriter.Null);

    /// <summary>The long-played save, in the language asked for.</summary>
    private void PutVeteran(bool korean)
    {
        var data = Directory.CreateDirectory(Path.Combine(folder, "Data")).FullName;
        foreach (var file in Directory.GetFiles(Veteran, "*.icfg")) File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        // The Korean case needs a short session of its own to write the language into the settings
        // file. It is disposed on return, before the test opens the session it measures.
        if (!korean) return;
        using var session = Open("en-US");
        ClsData.PlaySetting.LangSelect = 1;
        ClsFile.FileSavePlaySetting();
    }

    /// <summary>Every type owned once, and every count the screens show at ten digits.</summary>
    private static void Crowd()
    {
        // A float can't hold this value exactly and rounds it to 1,234,567,936. That still has ten
        // digits and fits an int, so the casts below don't overflow.
        const float big = 1_234_567_890;
        // Numbers 0 to 28 keep n as their fifth value and the other 31 get -1, while n % 8 runs
        // through 0 to 7, so the list mixes different states.
        ClsData.TIB = [.. Enumerable.Range(0, 60).Select(n => new ClsData.Turret_InfoB(n, 9, 99, 99, n < 29 ? n : -1, n % 8, 9_999, big, big, big, big))];
        for (var n = 0; n < 60; n++) ClsData.TurretPart_Info_Cnt[n] = new ClsData.TurretPart_Info(n % 2 == 0, (int)big);
        ClsData.CoreInfo = ClsData.CoreInfo with { CoreHP_ = big, Level_ = (int)big, TCnt_ = (int)big, TACnt_ = (int)big };
        ClsData.PlayInfo = ClsData.PlayInfo with { KillCnt = big, PlayTime = big, WaveComplete = (int)big, AdView = (int)big };
    }

    private static void Check(PilotSession session, SceneObject panel, string where, List<string> faults)
    {
        // The session must advance before measuring, so that the page or selection just changed is
        // what the labels show.
        session.Step(2);
        var labels = new List<Label>();
        panel.GetAllInChildren(labels);
        // Hidden and empty labels draw nothing, so they are left out and can't raise a false
        // overlap.
        var shown = labels.Where(l => l.Object.ActiveInHierarchy && l.Text.Length > 0).ToList();
        foreach (var l in shown.Where(l => l.IsClipped)) faults.Add($"{where}: {l.Object.Path} \"{l.Text}\" is clipped");
        var inks = shown.Select(l => (Label: l, Ink: Ink(session.World, l))).ToList();
        for (var i = 0; i < inks.Count; i++)
        {
            // Starting after i compares each pair once and never a label with itself.
            for (var j = i + 1; j < inks.Count; j++)
            {
                if (Overlap(inks[i].Ink, inks[j].Ink))
                    faults.Add($"{where}: \"{inks[i].Label.Text}\" overlaps \"{inks[j].Label.Text}\"");
            }
        }
    }

    /// <summary>Where a label's text is drawn, in reference pixels: left, bottom, right, top.</summary>
    private static Vector4 Ink(World world, Label l)
    {
        var scale = l.Object.LossyScale;
        var size = l.FittedFontSize;
        var lines = l.Lines;
        // The longest line sets the width. Height is one font size plus a line step for each
        // further line: at size 20 and a line height of 1.2, two lines take 20 + 24 = 44.
        var width = lines.Max(line => world.Text.Width(line, size, l.Bold)) * MathF.Abs(scale.X);
        var height = (size + (lines.Count - 1) * size * world.Text.LineHeight) * MathF.Abs(scale.Y);
        var box = l.Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var c = l.Object.Position2;
        // Position2 is taken as the box's centre. With the centre at 100, a box 80 wide and text
        // 30 wide, left is 60 for Left, 110 for Right and 85 otherwise.
        var left = l.Align switch
        {
            HAlign.Left => c.X - box.X / 2,
            HAlign.Right => c.X + box.X / 2 - width,
            _ => c.X - width / 2,
        };
        var top = l.VAlign switch
        {
            VAlign.Top => c.Y + box.Y / 2,
            VAlign.Bottom => c.Y - box.Y / 2 + height,
            _ => c.Y + height / 2,
        };
        // Y grows upwards here, so bottom is top minus height. Overlap relies on this order of the
        // four values.
        return new Vector4(left, top - height, left + width, top);
    }

    // Two pixels of slack: a glyph's box runs a little past its ink.
    private static bool Overlap(Vector4 a, Vector4 b) =>
        Math.Min(a.Z, b.Z) - Math.Max(a.X, b.X) > 2 && Math.Min(a.W, b.W) - Math.Max(a.Y, b.Y) > 2;
}
