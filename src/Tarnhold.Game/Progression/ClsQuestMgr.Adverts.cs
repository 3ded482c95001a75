using Tarnhold.Game.Menus;
using Tarnhold.Game.State;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.Progression;

// The reward tiles' tab, what each slot pays, and the advert call.
public sealed partial class ClsQuestMgr
{
    /// <summary>The tiles' tab: every tile works out and shows what it pays now.</summary>
    public void SetAD()
    {
        try
        {
            AllDisable();
            Sub2.SetActive(true);
            foreach (var tile in LstADScript) tile.SetAD();
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsQuestMgr::SetAD=" + e.Message, true, 1);
        }
    }

    /// <summary>
    /// Counts one advert watched and shows one, the plain and the rewarded placement in turn. Nothing waits for it:
    /// the caller pays its reward whatever becomes of the advert.
    /// </summary>
    public void ADShow()
    {
        PlayInfo.AdView += 1;
        // The count is the advert quest's progress: kept at once, as every reward that comes with it.
        ClsFile.FileSavePlayInfo();
        if (PromoADcount % 2 == 1) PromoAD.instance?.PROMOadShowVideodAd();
        else PromoAD.instance?.PROMOadShowRewardedAd();
        PromoADcount += 1;
    }

    /// <summary>Money of slot kind_ for the best day TIdx_; slots above 3 pay none.</summary>
    public float GetADMoney(int kind_, int TIdx_) => kind_ switch
    {
        0 => Scaled(100_000, TIdx_),
        1 => Scaled(50_000, TIdx_),
        2 => Scaled(100_000, TIdx_),
        3 => Scaled(200_000, TIdx_),
        _ => 0,
    };

    /// <summary>Power stones of slot kind_: the daily tile and the stone tile pay 15, the others 10.</summary>
    public float GetADRes(int kind_, int TIdx_) => kind_ is 0 or 4 ? 15 : 10;

    /// <summary>Diamonds of slot kind_ for the best day TIdx_, never fewer than 4.</summary>
    public float GetADDia(int kind_, int TIdx_)
    {
        var perDay = kind_ switch
        {
            0 => 10,
            1 => 4,
            2 => 6,
            5 => 16,
            _ => 0,
        };
        return Math.Max(Scaled(perDay, TIdx_), 4);
    }

    /// <summary>A tenth of amount × day: the product in single precision, the tenth in double, rounded half to even.</summary>
    private static float Scaled(float amount, int day)
    {
        float product = amount * day;
        return (float)Rounding.HalfEven(product * 0.1);
    }

    // Operations with no effect, called by the battle flow.

    public void ADCheck()
    {
    }
}
