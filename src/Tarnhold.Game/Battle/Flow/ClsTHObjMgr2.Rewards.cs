using System.Globalization;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.Battle.Flow;

// The result and level-up popups and the rewards they grant. A reward is a kind code and an amount: 1 money,
// 2 and 3 the diamonds, 41 to 44 power stones, any other code turret parts. A kind of 0 or less is an empty slot.
public sealed partial class ClsTHObjMgr2
{
    private static ClsSpr Sprites => ClsSpr.instance ?? throw new InvalidOperationException("no sprite registry is running");

    /// <summary>The wave result; a victory grants the wave's three rewards.</summary>
    public void SetPanPopupNextSail(int Flag, int IsVictory)
    {
        if (Flag == 1) ShowResult(IsVictory == 1, bossThirdSprite: false);
    }

    /// <summary>The boss result: as the wave's, but the third reward shows the picture of the code below it.</summary>
    public void SetPanPopupBossPlay(int Flag, int IsVictory)
    {
        if (Flag == 1) ShowResult(IsVictory == 1, bossThirdSprite: true);
    }

    /// <summary>The endless result: the kill count and the rewards it earned, granted, however the run ended.</summary>
    public void SetPanPopupEndlessPlay()
    {
        NextWaveTitle.Text = "Until the Death";
        NextWaveMsg.Text = "Click Retry";
        ShowTitle(success: true);
        NextWaveRewardImg.SetActive(true);
        NextWaveRAd.SetActive(true);
        NextWaveAdMsg.Text = G_Lang_L![25];
        NextWaveResultMsg.Text = G_Lang_L[29].Replace("###", G_EKillCnt.ToString(Culture), StringComparison.Ordinal);
        SetEndModeReward(G_EKillCnt);
        WaveSlots(bossThirdSprite: false);
    }

    /// <summary>Money, diamonds and a power stone of the difficulty's grade for <paramref name="Cnt"/> kills.</summary>
    public void SetEndModeReward(int Cnt)
    {
        ref var w = ref Wave_Info_Default;
        (w.Item1Kind_, w.Item2Kind_) = (1, 2);
        var (money, dia, stone) = G_GameModeSub switch
        {
            1 => (Cnt * 50, Share(Cnt, 0.05f), 41),
            2 => (Cnt * 500, Share(Cnt, 0.4f), 42),
            3 => (Cnt * 1500, Share(Cnt, 0.8f), 43),
            4 => (Cnt * 3500, Cnt, 44),
            _ => (50, 1, 41),
        };
        (w.Item1cnt_, w.Item2cnt_, w.Item3Kind_) = (money, dia, stone);
        w.Item3cnt_ = G_GameModeSub is >= 1 and <= 4 ? Share(Cnt, 0.001f) : 1;
    }

    /// <summary>Grants one reward. Nothing is saved here: the battle's end saves the files it changed.</summary>
    public void SerReward(int Rkind, float RValue)
    {
        switch (Rkind)
        {
            case 1: GameInfo.Money += RValue; break;
            case 2: GameInfo.Dia1 += RValue; break;
            case 3: GameInfo.Dia2 += RValue; break;
            case 41: GameInfo.Res1 += RValue; break;
            case 42: GameInfo.Res2 += RValue; break;
            case 43: GameInfo.Res3 += RValue; break;
            case 44: GameInfo.Res4 += RValue; break;
            default: LogMgr.Try("ClsTHObjMgr2::SerReward Error=", () => SerRewardParts(Rkind, RValue)); break;
        }
    }

    /// <summary>Turret parts: the code's digits after the first give turret number n − 1 (512 gives turret 11).</summary>
    public void SerRewardParts(int Rkind, float RValue)
    {
        short n;
        try
        {
            n = short.Parse(Rkind.ToString(CultureInfo.InvariantCulture)[1..], CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            LogMgr.ShowLog("ClsTHObjMgr2::SerRewardParts Error=" + e.Message, true, 1);
            return;
        }
        if (n < 1 || n > TurretPart_Info_Cnt.Length) return;
        TurretPart_Info_Cnt[n - 1].PartCnt_ += (int)Rounding.HalfEven((double)RValue);
    }

    /// <summary>
    /// The advert's extra: the battle's rewards once more. The battle's end has saved already, so the wallet and
    /// the turret parts are written again here; otherwise a quit would keep only the first share.
    /// </summary>
    public void RewardAddADS()
    {
        NextWaveRAd.SetActive(false);
        ref var w = ref Wave_Info_Default;
        var granted = false;
        foreach (var (kind, amount) in (ReadOnlySpan<(int, float)>)[(w.Item1Kind_, w.Item1cnt_), (w.Item2Kind_, w.Item2cnt_), (w.Item3Kind_, w.Item3cnt_)])
        {
            if (kind <= 0) continue;
            SerReward(kind, amount);
            granted = true;
        }
        if (!granted) return;
        ClsFile.FileSaveGameInfo();
        ClsFile.FileSaveTurretPart_Info();
    }

    /// <summary>Fills the level-up popup and grants the level's rewards.</summary>
    public void SetPanPopupCoreLvlUP()
    {
        ref var c = ref CoreInfo;
        CLvlTitle.Text = "Core LevelUP";
        CLvlMsg.Text = G_Lang_L![27].Replace("###", c.Level_.ToString(Culture), StringComparison.Ordinal);
        Slot(CLvlImg1, CLvlTxt1, c.Item1Kind_, c.Item1cnt_, c.Item1Kind_);
        Slot(CLvlImg2, CLvlTxt2, c.Item2Kind_, c.Item2cnt_, c.Item2Kind_);
        Slot(CLvlImg3, CLvlTxt3, c.Item3Kind_, c.Item3cnt_, c.Item3Kind_);
    }

    private void ShowResult(bool victory, bool bossThirdSprite)
    {
        if (!victory)
        {
            NextWaveRAd.SetActive(false);
            NextWaveRewardImg.SetActive(false);
            NextWaveTitle.Text = "Wave Fail";
            NextWaveMsg.Text = "Click Retry";
            ShowTitle(success: false);
            // Nothing is granted; the slots keep their last content inside the hidden reward area.
            NextWaveResultMsg.Text = G_Lang_L![26];
            return;
        }
        NextWaveTitle.Text = "Wave Victory";
        NextWaveMsg.Text = "Click Next Wave";
        ShowTitle(success: true);
        NextWaveRewardImg.SetActive(true);
        NextWaveRAd.SetActive(true);
        NextWaveAdMsg.Text = G_Lang_L![25];
        NextWaveResultMsg.Text = "CONGRATULATIONS!";
        WaveSlots(bossThirdSprite);
    }

    private void ShowTitle(bool success)
    {
        NextWaveTitleImgS.Object.SetActive(success);
        NextWaveTitleImgF.Object.SetActive(!success);
    }

    private void WaveSlots(bool bossThirdSprite)
    {
        ref var w = ref Wave_Info_Default;
        Slot(NextWaveImg1, NextWaveTxt1, w.Item1Kind_, w.Item1cnt_, w.Item1Kind_);
        Slot(NextWaveImg2, NextWaveTxt2, w.Item2Kind_, w.Item2cnt_, w.Item2Kind_);
        // A boss's part code 5NN grants turret NN − 1, whose picture is code 5NN − 1.
        Slot(NextWaveImg3, NextWaveTxt3, w.Item3Kind_, w.Item3cnt_, bossThirdSprite ? w.Item3Kind_ - 1 : w.Item3Kind_);
    }

    /// <summary>One reward slot: granted and shown when its kind is above 0, else emptied and hidden.</summary>
    private void Slot(Picture img, Label txt, int kind, float amount, int spriteKind)
    {
        if (kind <= 0)
        {
            txt.Text = "";
            img.Object.SetActive(false);
            return;
        }
        SerReward(kind, amount);
        img.Sprite = Sprites.GetResSprite(spriteKind);
        txt.Text = amount.ToString("#,###", Culture);
        img.Object.SetActive(true);
    }

    /// <summary>The kills times the rate in single precision, to a whole number, halves to even.</summary>
    private static int Share(int kills, float rate)
    {
        float product = kills * rate;
        return (int)Rounding.HalfEven((double)product);
    }
}
