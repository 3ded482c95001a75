using System.Globalization;
using Salvex2DNameSpace;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Content.Tests.Defence;

/// <summary>On a long-played save, the figures the catalogue and the core page show are those the battle then sets.</summary>
public sealed class CatalogueBattleTests : IDisposable
{
    private static readonly string Veteran = Path.Combine(AppContext.BaseDirectory, "Fixtures", "veteran");
    private static readonly CultureInfo English = CultureInfo.GetCultureInfo("en-US");

    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-catalogue-battle").FullName;

    public void Dispose()
    {
        ClsData.G_IsPlay = false;
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The veteran's files in a fresh data folder.</summary>
    private string PutVeteran()
    {
        var data = Directory.CreateDirectory(Path.Combine(folder, "Data")).FullName;
        foreach (var file in Directory.GetFiles(Veteran, "*.icfg")) File.Copy(file, Path.Combine(data, Path.GetFileName(file)), overwrite: true);
        return data;
    }

    /// <summary>The menu on the data folder, as a start of the game finds it.</summary>
    private World Start() => MenuStart.Open(folder);

    [Fact]
    public void A_turret_created_just_before_a_power_cut_is_there_after_with_its_parts_spent_and_the_wallet_untouched()
    {
        var data = PutVeteran();
        var world = Start();
        var wallet = ClsData.GameInfo;
        var owned = ClsData.TIB.Count;
        var held = ClsData.TurretPart_Info_Cnt[33].PartCnt_;
        Assert.False(ClsData.TurretPart_Info_Cnt[33].TurretFlag_);

        world.FindComponent<ClsClickMenu>()!.MenuTurretClick();
        world.FindComponent<ClsClickTurret>()!.TurretBaseGradeSet(3);
        ClsTurretMgr.instance!.LstTurretBaseScript[3].OnClick();
        world.FindComponent<ClsClickTurret>()!.MakeTurret();
        world.Step();

        // No quit hook runs: the next start reads what the tap itself wrote.
        Start();
        Assert.Equal(owned + 1, ClsData.TIB.Count);
        Assert.Equal((33, -1, 15), (ClsData.TIB[^1].TIdx_, ClsData.TIB[^1].Pos_, ClsData.TIB[^1].RCnt_));
        Assert.Equal(new ClsData.TurretPart_Info(true, held - 15), ClsData.TurretPart_Info_Cnt[33]);
        Assert.Equal(wallet, ClsData.GameInfo);
        Assert.False(File.Exists(Path.Combine(data, "ErrorLog.log")));
    }

    [Fact]
    public void The_screens_show_the_veterans_turrets_and_core_as_the_battle_places_them()
    {
        var data = PutVeteran();
        var world = Start();

        // What the catalogue shows for the first owned turret of each type on the board.
        world.FindComponent<ClsClickMenu>()!.MenuTurretClick();
        var catalogue = ClsTurretMgr.instance!;
        var shown = new Dictionary<int, (string Life, string Attack, string Interval, string Range)>();
        for (var i = 0; i < ClsData.TIB.Count; i++)
        {
            var n = ClsData.TIB[i].TIdx_;
            if (ClsData.TIB[i].Pos_ < 0 || catalogue.GetTIBIdx(n) != i) continue;
            catalogue.SetTurretBaseSelData(n);
            shown[i] = (catalogue.txtHP.Text, catalogue.txtAttack.Text, catalogue.txtFrate.Text, catalogue.txtFArea.Text);
        }
        Assert.True(shown.Count >= 10, $"only {shown.Count} board turrets to compare");
        // And what the board's detail shows for every turret on it.
        world.FindComponent<ClsClickMenu>()!.MenuBatchClick();
        var board = ClsBatchMgr.instance!;
        var detail = new Dictionary<int, (string Life, string Attack, string Interval, string Range)>();
        for (var i = 0; i < ClsData.TIB.Count; i++)
        {
            if (ClsData.TIB[i].Pos_ < 0) continue;
            board.SetTurretBatchDetail(i);
            detail[i] = (board.txtHP.Text, board.txtAttack.Text, board.txtFrate.Text, board.txtFarea.Text);
        }
        world.FindComponent<ClsClickMenu>()!.MenuCoreInfoOpenClick();
        world.FindComponent<ClsClickBtn>()!.CoreInfoSubBtn(0);
        var core = ClsCoreInfoMgr.instance!;
        var (coreText, attackText, lifeText) = (core.TxtCoreHP.Text, core.TxtAAddTrate.Text, core.TxtHAddTrate.Text);

        world.FindComponent<ClsClickBtn>()!.PlayerSailStart1();
        world.Run(1.5);
        var battle = ClsCoreMgr.instance!;
        Assert.True(ClsData.G_IsPlay && battle.TfTurrets.ChildCount > 0);

        // The battle places the board in list order: slot 0 under the core, the rest under the turrets' parent.
        var placed = new Dictionary<int, SceneObject>();
        var next = 0;
        for (var i = 0; i < ClsData.TIB.Count; i++)
        {
            if (ClsData.TIB[i].Pos_ < 0) continue;
            placed[i] = ClsData.TIB[i].Pos_ == 0 ? battle.TfCore.Child(0) : battle.TfTurrets.Child(next++);
        }
        foreach (var (i, (life, attack, interval, range)) in shown)
        {
            // The two screens give a turret the same figures: the catalogue then says what they are made of.
            Assert.Equal(detail[i].Range, range);
            Assert.StartsWith(detail[i].Life + " (", life);
            Assert.StartsWith(detail[i].Attack + " (", attack);
            Assert.StartsWith(detail[i].Interval + " (", interval);
            var turret = placed[i];
            Assert.StartsWith(Amount(turret.Get<LifeManager>()!.MaxLife) + " (", life);
            if (ClsData.Turret_Info_Default[ClsData.TIB[i].TIdx_].Class_ == 3) continue;
            var weapon = turret.GetInChildren<Salvex2D>(includeInactive: true)!;
            Assert.StartsWith(Amount(weapon.AttackPower) + " (", attack);
            Assert.StartsWith(weapon.TimeBetweenShots.ToString("#,##0.000", English) + " (", interval);
        }

        foreach (var (i, (life, attack, interval, _)) in detail)
        {
            var turret = placed[i];
            Assert.Equal(turret.Get<LifeManager>()!.MaxLife.ToString("#,##0", English), life);
            if (ClsData.Turret_Info_Default[ClsData.TIB[i].TIdx_].Class_ == 3) continue;
            var weapon = turret.GetInChildren<Salvex2D>(includeInactive: true)!;
            Assert.Equal(weapon.AttackPower.ToString("#,##0", English), attack);
            Assert.Equal(weapon.TimeBetweenShots.ToString("#,#0.000", English), interval);
        }

        // An aimed gun looks for zombies as far as the board says, in the battle's own units, the core's gun too,
        // though it is drawn twice the size of the others.
        Assert.Contains(detail.Keys, i => ClsData.TIB[i].Pos_ == 0 && ClsData.Turret_Info_Default[ClsData.TIB[i].TIdx_].Class_ is 1 or 5 or 6);
        foreach (var (i, (_, _, _, range)) in detail)
        {
            if (ClsData.Turret_Info_Default[ClsData.TIB[i].TIdx_].Class_ is not (1 or 5 or 6)) continue;
            var sensor = placed[i].GetInChildren<TurretRaider>(includeInactive: true)!.Object.Require<CircleCollider>();
            Assert.Equal(range, sensor.WorldRadius.ToString(English));
        }

        var coreLife = battle.Core.GetInChildren<LifeManager>(includeInactive: true)!.MaxLife;
        Assert.StartsWith("CORE HP : " + coreLife.ToString("#,##0", English) + "(", coreText);
        var rates = ClsCoreMgr.GetTurretRates();
        Assert.Contains(" : " + Rate(rates.Attack) + "%(", attackText);
        Assert.Contains(" : " + Rate(rates.Life) + "%(", lifeText);
        Assert.Equal(0, world.HookFailureCount);
        Assert.False(File.Exists(Path.Combine(data, "ErrorLog.log")));
    }

    private static string Amount(float value) => value.ToString("#,##0", English);

    private static string Rate(float fraction) => (fraction * 100).ToString("#,##0.###", English);
}
