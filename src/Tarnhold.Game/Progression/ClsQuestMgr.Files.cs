using System.Globalization;
using Tarnhold.Game.State;
using Tarnhold.Game.State.Saves;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.Progression;

// The quest, advert-slot and boss-ticket files, rows of the same kind as the core saves.
public sealed partial class ClsQuestMgr
{
    /// <summary>Each slot's cool-down in seconds: a day, ten hours, then twenty minutes after an advert.</summary>
    public static readonly float[] SlotCoolDowns = [86_400, 36_000, 1_200, 1_200, 1_200, 1_200, 1_200];

    /// <summary>The slots that have tiles; the last slot is only carried in the file.</summary>
    public const int TileSlots = 6;

    /// <summary>A stamp older than this leaves every tile ready.</summary>
    private const float ReadyAfter = 86_400;

    /// <summary>The quests' counter amount per level: play seconds, kills, days won, adverts watched.</summary>
    private static readonly int[] QuestSteps = [1_800, 3_000, 10, 5];

    private SaveFile<List<struQuest>>? questFile;
    private static SaveFile<ADInfoStru[]>? slotFile;
    private static SaveFile<BossPlayStru>? ticketFile;

    public SaveFile<List<struQuest>> QuestFile => questFile ??= new()
    {
        Name = "/QR1mr4YhEOp8Xz.icfg",
        // One quest per kind, at the kind's index.
        Shape = SaveShape.List(Schemas.Quest, QuestSteps.Length),
        Get = () => LstQuest1Data,
        Set = v => LstQuest1Data = v,
        Defaults = () => LstQuest1Data = [.. QuestSteps.Select((step, kind) => new struQuest(kind, 1, 2, step, 20))],
        LoadFailed = "ClsQuestMgr::FileLoadQuest1 Error=",
        SaveFailed = "ClsQuestMgr::FileSaveQuest1 Error=",
        DefaultsFailed = "ClsQuestMgr::FileInitQuest1 Error=",
    };

    public static SaveFile<ADInfoStru[]> SlotFile => slotFile ??= new()
    {
        Name = "/UAI2oSn6nJopLav.icfg",
        Shape = SaveShape.Array(Schemas.AdSlot, SlotCoolDowns.Length),
        Get = () => ADInfo,
        Set = v => ADInfo = v,
        Defaults = FileInitAdsNow,
        // The cool-downs always come from the table; the remaining times lose the time the game was closed.
        Loaded = () =>
        {
            try
            {
                SetAdInfoStd();
                CallADRestTime();
            }
            catch (Exception e)
            {
                FileInitAdsNow();
                LogMgr.ShowLog("ClsQuestMgr::FileLoadADs=" + e.Message, true, 1);
            }
        },
        LoadFailed = "ClsQuestMgr::FileLoadADs=",
        SaveFailed = "ClsQuestMgr::FileSaveADs=",
        DefaultsFailed = "ClsQuestMgr::FileInitAds=",
    };

    public static SaveFile<BossPlayStru> TicketFile => ticketFile ??= new()
    {
        Name = "/BT37gbSePxwMh7.icfg",
        Shape = SaveShape.One(Schemas.BossPlay),
        Get = () => BossPlayTime,
        Set = v => BossPlayTime = v,
        Defaults = () => BossPlayTime = new BossPlayStru(2, 1, 600, 600, 600),
        LoadFailed = "ClsQuestMgr::FileLoadBossTime=",
        SaveFailed = "ClsQuestMgr::FileSaveBossTime=",
        DefaultsFailed = "ClsQuestMgr::FileInitBossTime=",
    };

    public void FileLoadQuest1() => QuestFile.Load();
    public void FileSaveQuest1() => QuestFile.Save();
    public void FileInitQuest1() => QuestFile.Init();

    public void FileLoadADs() => SlotFile.Load();

    /// <summary>Stamps slot 0 with the time of writing, from which the next start takes the time away.</summary>
    public void FileSaveADs()
    {
        LogMgr.Try("ClsQuestMgr::FileSaveADs=", () =>
            ADInfo[0].SDate = (Engine.Scenes.World.Current?.Clock.Now ?? throw new InvalidOperationException("no world is running"))
                .ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture));
        SlotFile.Save();
    }

    public void FileInitAds() => SlotFile.Init();

    public void FileLoadBossTime() => TicketFile.Load();
    public void FileSaveBossTime() => TicketFile.Save();
    public void FileInitBossTime() => TicketFile.Init();

    private static void FileInitAdsNow()
    {
        for (var k = 0; k < ADInfo.Length; k++) ADInfo[k] = new ADInfoStru(k, k < SlotCoolDowns.Length ? SlotCoolDowns[k] : 0, 0, 0, 0, 0, "");
        SetADInfoInit();
    }

    internal static void SetADInfoInit()
    {
        for (var k = 0; k < ADInfo.Length; k++)
        {
            ADInfo[k].Kind_ = k;
            ADInfo[k].timeRest_ = 0;
        }
        SetAdInfoStd();
        ADInfo[6].timeRest_ = 1_200;
    }

    internal static void SetAdInfoStd()
    {
        for (var k = 0; k < SlotCoolDowns.Length; k++) ADInfo[k].timeStd_ = SlotCoolDowns[k];
    }

    /// <summary>
    /// Takes the time since the slots were saved off the tiles' remaining times. A clock set back makes the time
    /// negative, and the remaining times grow by it.
    /// </summary>
    internal static void CallADRestTime()
    {
        var stamp = ADInfo[0].SDate ?? "";
        if (stamp.Length < 14)
        {
            for (var k = 0; k < TileSlots; k++) ADInfo[k].timeRest_ = 0;
            return;
        }
        var now = Engine.Scenes.World.Current?.Clock.Now ?? throw new InvalidOperationException("no world is running");
        var nowText = now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        var stampText = stamp[..4] + "-" + stamp[4..6] + "-" + stamp[6..8] + " " + stamp[8..10] + ":" + stamp[10..12] + ":" + stamp[12..14];
        var parsedNow = DateTime.ParseExact(nowText, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        var saved = DateTime.ParseExact(stampText, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        var elapsed = (float)(parsedNow - saved).TotalSeconds;
        if (elapsed > ReadyAfter)
        {
            for (var k = 0; k < TileSlots; k++) ADInfo[k].timeRest_ = 0;
            return;
        }
        for (var k = 0; k < TileSlots; k++) ADInfo[k].timeRest_ = Math.Max(ADInfo[k].timeRest_ - elapsed, 0);
    }
}
