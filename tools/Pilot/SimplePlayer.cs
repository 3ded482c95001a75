using System.Numerics;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.Menus;
using Tarnhold.Game.Progression;
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Pilot;

/// <summary>What a simple player's run came to: every battle it fought, in order, and the two milestones.</summary>
public sealed record Progress(int Seed, IReadOnlyList<Battle> Battles, int? BossOneWonOnDay, double? EndlessSeconds, int? EndlessDay, int LastDay)
{
    public int Losses => Battles.Count(b => !b.Won);

    public int DaysLost => DaysLostFrom(1);

    /// <summary>The survival days lost that were day <paramref name="day"/> or later.</summary>
    public int DaysLostFrom(int day) => Battles.Count(b => !b.Won && b.Kind == "day" && b.Day >= day);

    /// <summary>The most battles of any kind fought while one day was the best day to beat.</summary>
    public int MostAtOneDay => Battles.Count == 0 ? 0 : Battles.GroupBy(b => b.Best).Max(g => g.Count());
}

/// <summary>
/// One battle of a run: what it was, the best day still to beat when it was fought, how it ended, and for a day
/// the share of the core's life left at the end (none for other battles).
/// </summary>
public readonly record struct Battle(string Kind, int Day, int Best, bool Won, double Seconds, float? CoreLeft = null);

/// <summary>
/// A new save played by a simple player. Between battles it does only what the menu's screens offer, through the
/// handlers their buttons call, selecting as the screens do: it claims every reward tile that is ready (watching
/// the advert where there is one) and every finished quest, takes a won day's rewards twice through the result's advert, creates every turret type whose parts suffice, places
/// owned turrets on the empty slots nearest the core, wakes what its parts allow, then spends power stones one
/// purchase at a time on the cheapest upgrade of a placed turret, or on parts once the cheapest upgrade costs a
/// whole making; money and diamonds buy the cheapest skill. From <see cref="BossFromDay"/> on it tries the next boss
/// stage whenever it holds a ticket, and a stage it lost again <see cref="BossRetryDays"/> days later. Lost the same day <see cref="TriesBeforeReplay"/> times, it plays the two days
/// before once each, to earn, and goes back. Battles run on the game's clock, so the tiles' cool-downs and the
/// boss tickets' recharge pass as they would for a player.
/// </summary>
public sealed class SimplePlayer : IDisposable
{
    public const int BossFromDay = 5;
    public const int TriesBeforeReplay = 3;
    public const int EndlessFromDay = 60;

    /// <summary>An endless battle still standing after this long has shown all it needs to; the player gives it up.</summary>
    public const double EndlessCap = 180;

    /// <summary>The easiest endless difficulty.</summary>
    private const int Easiest = 1;

    private readonly List<Battle> battles = [];
    private int? bossOneWonOn;
    private double? endlessSeconds;
    private int? endlessDay;

    /// <summary>A boss stage lost is tried again once the best day has moved on this many days.</summary>
    public const int BossRetryDays = 3;

    private int bossLostAt = -BossRetryDays;

    public SimplePlayer(int seed) => Campaign = new Campaign(seed);

    public Campaign Campaign { get; }

    /// <summary>Told of each battle as it ends.</summary>
    public event Action<Battle>? Fought;

    /// <summary>Plays until <paramref name="day"/> is the day to play, or until <paramref name="most"/> battles were fought.</summary>
    public Progress PlayTo(int day, int most)
    {
        var lostHere = 0;
        while (Best < day && battles.Count < most)
        {
            Shop();
            if (Best >= BossFromDay && TryBoss()) continue;
            if (endlessSeconds is null && Best >= EndlessFromDay)
            {
                Endless();
                continue;
            }
            if (lostHere >= TriesBeforeReplay)
            {
                Replay();
                lostHere = 0;
                continue;
            }
            var result = Day();
            lostHere = result.Won ? 0 : lostHere + 1;
        }
        return new Progress(Campaign.Seed, battles, bossOneWonOn, endlessSeconds, endlessDay, Best);
    }

    /// <summary>The best day not yet won: the one the player is pushing at.</summary>
    private void Add(Battle battle)
    {
        battles.Add(battle);
        Fought?.Invoke(battle);
    }

    private static int Best => ClsData.RaceInfo.WaveMax;

    private DayResult Day()
    {
        var best = Best;
        var result = Campaign.PlayDay();
        Add(new Battle("day", result.Day, best, result.Won, result.Seconds, result.CoreLeft));
        // A won day's result offers its rewards once more for an advert.
        if (result.Won) World.FindComponent<ClsClickPopup>()!.RewardAds();
        Campaign.GoHome();
        return result;
    }

    /// <summary>Plays the two days before the best once each through the settings' wave selector, then sets it back.</summary>
    private void Replay()
    {
        var best = Best;
        foreach (var day in (ReadOnlySpan<int>)[best - 2, best - 1])
        {
            if (day < 1) continue;
            SelectDay(day);
            Shop();
            Day();
        }
        SelectDay(Best);
    }

    private void SelectDay(int day)
    {
        var buttons = Buttons;
        Menu.MenuSetClick();
        buttons.WaveResetSlider(day);
        buttons.WaveResetOK();
        Menu.GoToMenu();
    }

    /// <summary>The next boss stage not won, when a ticket is held; true when a battle was fought.</summary>
    private bool TryBoss()
    {
        ref var tickets = ref ClsData.BossPlayTime;
        if (Best < bossLostAt + BossRetryDays) return false;
        if (tickets.AdCnt_ <= 0 && tickets.timeRestAD_ <= 0) Buttons.BossAdView();
        if (tickets.Cnt_ + tickets.AdCnt_ <= 0) return false;
        var stage = ClsData.RaceInfo.Boss1Max;
        if (stage > ClsData.WaveBossPlay.Length) return false;
        var best = Best;
        var buttons = Buttons;
        buttons.BossListOpen();
        buttons.BistListResetSlider(stage);
        if (ClsData.RaceInfo.Boss1 != stage) throw new InvalidOperationException($"the boss list did not select stage {stage}");
        buttons.BistListStartClick();
        if (!ClsData.G_IsPlay) return false;
        var start = Campaign.World.Time.Now;
        if (!Campaign.RunUntilEnded(400)) throw new InvalidOperationException($"boss stage {stage} was still running after 400 s");
        var won = ClsData.RaceInfo.Boss1Max > stage;
        Add(new Battle("boss", stage, best, won, Campaign.World.Time.Now - start));
        if (won && stage == 1) bossOneWonOn ??= best;
        if (!won) bossLostAt = best;
        Campaign.GoHome();
        return true;
    }

    /// <summary>The easiest endless battle from its list, given up after <see cref="EndlessCap"/> seconds.</summary>
    private void Endless()
    {
        var best = Best;
        var buttons = Buttons;
        buttons.EndListOpen();
        buttons.EndListStartClick(Easiest);
        if (!ClsData.G_IsPlay) throw new InvalidOperationException("the easiest endless battle did not start");
        var start = Campaign.World.Time.Now;
        var ended = Campaign.RunUntilEnded(EndlessCap);
        var seconds = Campaign.World.Time.Now - start;
        if (!ended)
        {
            World.FindComponent<ClsClickPopup>()!.StopPlay();
            if (!Campaign.RunUntilEnded(10)) throw new InvalidOperationException("the endless battle did not stop");
        }
        endlessSeconds = seconds;
        endlessDay = best;
        Add(new Battle("endless", Easiest, best, true, seconds));
        Campaign.GoHome();
    }

    /// <summary>Everything between two battles, each screen in turn, back to the main menu at the end.</summary>
    public void Shop()
    {
        ClaimTiles();
        ClaimQuests();
        BuySkills();
        for (var round = 0; round < 200; round++)
        {
            CreateTurrets();
            PlaceTurrets();
            WakeTurrets();
            if (!SpendStone()) break;
        }
        CreateTurrets();
        PlaceTurrets();
        Menu.GoToMenu();
    }

    private void ClaimTiles()
    {
        Menu.MenuQuestClick();
        var quests = ClsQuestMgr.instance!;
        quests.SubBtnClick(2);
        foreach (var tile in quests.LstADScript)
        {
            if (ClsData.ADInfo[tile.Kind_].timeRest_ <= 0) tile.OnClick();
        }
    }

    private void ClaimQuests()
    {
        var quests = ClsQuestMgr.instance!;
        quests.SubBtnClick(1);
        foreach (var quest in quests.LstQuest1Script)
        {
            for (var i = 0; i < 100 && quest.CanClaim; i++) quest.OnClick();
        }
    }

    /// <summary>The cheapest skill of the money list, then of the diamond list, while the wallet pays.</summary>
    private void BuySkills()
    {
        Menu.MenuSkillClick();
        var skills = ClsSkillMgr.instance!;
        foreach (var (tab, rows, wallet) in (ReadOnlySpan<(int, List<ClsSkill1>, Func<float>)>)
            [(1, skills.LstSkill1Script, () => ClsData.GameInfo.Money), (2, skills.LstSkill2Script, () => ClsData.GameInfo.Dia1)])
        {
            skills.SubBtnClick(tab);
            for (var i = 0; i < 500; i++)
            {
                var cheapest = rows.Where(r => r.NKind is >= 0 and <= 6).MinBy(r => r.NCondValue);
                if (cheapest is null || cheapest.NCondValue > wallet()) break;
                cheapest.OnClick();
            }
        }
    }

    /// <summary>Every type, grade by grade, whose parts suffice and which was never made.</summary>
    private void CreateTurrets()
    {
        Menu.MenuTurretClick();
        var catalogue = ClsTurretMgr.instance!;
        for (var n = 0; n < ClsData.TurretPart_Info_Cnt.Length; n++)
        {
            var parts = ClsData.TurretPart_Info_Cnt[n];
            var grade = n / 15 + 1;
            if (parts.TurretFlag_ || parts.PartCnt_ < catalogue.GetMakeTcnt(grade)) continue;
            catalogue.TurretBaseGradeSet(grade);
            catalogue.SetTurretBaseSelData(n);
            catalogue.MakeTurret();
        }
    }

    /// <summary>Owned turrets off the board onto the empty slots nearest the core, the strongest first.</summary>
    private void PlaceTurrets()
    {
        Menu.MenuBatchClick();
        var board = ClsBatchMgr.instance!;
        var owned = Enumerable.Range(0, ClsData.TIB.Count).Where(i => ClsData.TIB[i].Pos_ < 0 && ClsData.TIB[i].TIdx_ >= 0)
            .OrderByDescending(i => Attack(i)).ThenByDescending(i => ClsData.TIB[i].TIdx_).ToList();
        foreach (var i in owned)
        {
            var slot = EmptySlotsByDistance().FirstOrDefault(-1);
            if (slot < 0) return;
            if (IsAutomatic(i) && !board.checkAutoTurret()) continue;
            var cell = board.LstTurretHaveScript.FindIndex(c => c.TInfoIdx == i);
            if (cell < 0) continue;
            board.SetPosTurretSelData(slot, -1);
            board.SetHaveTurretSelData(cell, i);
            board.TurretBatch();
        }
    }

    /// <summary>Wakes each placed turret as often as its own parts allow.</summary>
    private void WakeTurrets()
    {
        Menu.MenuBatchClick();
        var board = ClsBatchMgr.instance!;
        for (var i = 0; i < ClsData.TIB.Count; i++)
        {
            for (var n = 0; n < 50; n++)
            {
                var e = ClsData.TIB[i];
                if (e.Pos_ < 0) break;
                var grade = ClsData.Turret_Info_Default[e.TIdx_].Grade_;
                if (ClsData.TurretPart_Info_Cnt[e.TIdx_].PartCnt_ < ClsBatchMgr.GetTParts(e.WakeLvl_, grade, e.TIdx_)) break;
                board.SetPosTurretSelData(e.Pos_, i);
                board.TurretWake();
            }
        }
    }

    /// <summary>
    /// One purchase with power stones: the cheapest upgrade of a placed turret (attack, hit points once they fall
    /// three levels behind it, and hit points alone for a wall),
    /// unless it costs a whole making or more and a type of the grade is still to be made, when it makes parts.
    /// Grade-1 stones beyond what grade 1 still needs go up a grade once all its types are made. False when
    /// nothing could be bought.
    /// </summary>
    private bool SpendStone()
    {
        var upgrade = CheapestUpgrade();
        for (var grade = 4; grade >= 1; grade--)
        {
            var stones = ClsBatchMgr.GetResCntForGrade(grade);
            if (stones < MakeCost || !TypesLeft(grade)) continue;
            if (upgrade is { } u && u.Grade == grade && u.Cost < MakeCost) continue;
            return MakeParts(grade);
        }
        if (upgrade is { } best && best.Cost <= ClsBatchMgr.GetResCntForGrade(best.Grade))
        {
            Menu.MenuBatchClick();
            var board = ClsBatchMgr.instance!;
            board.SetPosTurretSelData(ClsData.TIB[best.Index].Pos_, best.Index);
            if (best.Attack) board.TurretAttackUp();
            else board.TurretHPUp();
            return true;
        }
        for (var grade = 1; grade <= 3; grade++)
        {
            if (TypesLeft(grade) || !TypesLeft(grade + 1) || ClsBatchMgr.GetResCntForGrade(grade) < ConvertCost) continue;
            Menu.MenuMakeClick();
            var make = ClsMakeMgr.instance!;
            make.SubBtnClick(4);
            make.LstMake4Spt[grade - 1].OnClick();
            return true;
        }
        return false;
    }

    private const int MakeCost = 10;
    private const int ConvertCost = 5;

    private bool MakeParts(int grade)
    {
        Menu.MenuMakeClick();
        var make = ClsMakeMgr.instance!;
        make.SubBtnClick(1);
        make.LstMake1Spt[grade - 1].OnClick();
        return true;
    }

    /// <summary>Whether some type of the grade has never been made.</summary>
    private static bool TypesLeft(int grade)
    {
        for (var n = 15 * (grade - 1); n < 15 * grade; n++)
        {
            if (!ClsData.TurretPart_Info_Cnt[n].TurretFlag_) return true;
        }
        return false;
    }

    private readonly record struct Upgrade(int Index, int Grade, int Cost, bool Attack);

    private static Upgrade? CheapestUpgrade()
    {
        Upgrade? best = null;
        for (var i = 0; i < ClsData.TIB.Count; i++)
        {
            var e = ClsData.TIB[i];
            if (e.Pos_ < 0 || e.TIdx_ < 0) continue;
            var row = ClsData.Turret_Info_Default[e.TIdx_];
            // A gun's attack first, its hit points when they lag behind; a wall has only hit points.
            var attack = row.Class_ != 3 && e.ALvl_ <= e.HLvl_ + 2;
            var level = attack ? e.ALvl_ : e.HLvl_;
            var cost = ClsBatchMgr.GetResCnt_(level, row.Grade_);
            if (best is null || cost < best.Value.Cost || (cost == best.Value.Cost && row.Grade_ > best.Value.Grade)) best = new Upgrade(i, row.Grade_, cost, attack);
        }
        return best;
    }

    private static IEnumerable<int> EmptySlotsByDistance()
    {
        var taken = new HashSet<int>(ClsData.TIB.Where(e => e.Pos_ >= 0).Select(e => e.Pos_));
        var board = ClsBatchMgr.instance!;
        return Enumerable.Range(0, ClsBatchMgr.SlotCount).Where(s => !taken.Contains(s)).OrderBy(s =>
        {
            var (x, y, _) = board.SetPosTurretBatch(s);
            return new Vector2(x, y).LengthSquared();
        }).ThenBy(s => s);
    }

    private static bool IsAutomatic(int i) => ClsData.Turret_Info_Default[ClsData.TIB[i].TIdx_].Class_ is 2 or 4;

    private static float Attack(int i)
    {
        var e = ClsData.TIB[i];
        return TurretFigures.Of(ClsData.Turret_Info_Default[e.TIdx_], e).Attack;
    }

    private Tarnhold.Engine.Scenes.World World => Campaign.World;

    private ClsClickBtn Buttons => World.FindComponent<ClsClickBtn>()!;

    private ClsClickMenu Menu => World.FindComponent<ClsClickMenu>()!;

    public void Dispose() => Campaign.Dispose();
}
