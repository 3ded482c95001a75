using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The globals and tables of the sail mode's first, economic design: items with prices and counts, building
/// records with levels, missions, events and the pioneering labels. Only the map's selection fields are still
/// reached; the rest keeps its start values for whatever reads it.
/// </summary>
public sealed partial class p_var : Component
{
    public static int EndFlag;
    public static bool is_flag, is_GameFlag;

    /// <summary>Events collected; a mission's condition code 98.</summary>
    public static double EventGetCnt;

    /// <summary>Accelerators used; a mission's condition code 97.</summary>
    public static double ExcellUseCnt;

    public static int selectroadIndex;
    public static int MapPlanet_Start, MapPlanet_End;
    public static int MapLine_Sel;

    /// <summary>Ordinary messages reach the console only while set.</summary>
    public static bool IsShowDebug = true;

    /// <summary>Ordinary messages are kept in <see cref="label_errtext"/> only while set.</summary>
    public static bool IsShowMsg = true;

    public static bool IsShowOpt, IsShowItem, IsShowCash, IsShowTech, IsShowSet, IsShowQuest, IsShowInfo;
    public static bool IsShowMap;
    public static float ratioX = 1, ratioY = 1;
    public static float ScaledHeight, ScaledWidth;
    public static bool showPanSet, showPanItem, showPanExc, showcontract, showPopUp, showpopubitem, showpopubcon,
        showpopubmission, showpopubinfo, showpopubroad, showpopupchange;
    public static bool ItemviewFlag, ConviewFag;
    public static bool sysviewFlag = true;
    public static bool eventitemFlag, infoviewFlag, missionviewFlag;
    public static Vector2 scrollPosition;
    public static float ExcellRatio, ExcellTime, ExcellTimeRest, ExcellRatioCurr;
    public static string? hhhh;
    public static string label_msgtext = "Msg";

    /// <summary>The last message that <see cref="p_fun.ShowLog"/> kept.</summary>
    public static string label_errtext = "";

    public static RectF rect_msg;
    public static float default_c_c_time_rest = 10;
    public static float c_c_rate;
    public static float c_c_time = 10, c_c_time_rest = 10, c_c_time_cont = 10;
    public static float c_c_time_contSave;
    public static float s2_time, s1_time, i1_time, i2_time;
    public static float[]? km_time_discnt, km_time_discnt_lvl;
    public static string[]? a_s_road, a_k_road, a_e_road, a_s_msg, a_k_msg, a_e_msg;

    /// <summary>Total work time in seconds.</summary>
    public static double TotWorkTime;

    public const float con_1_width = 6.2f;
    public const string DataFile = "/sailwork.dat";
    public static RectF labelPosition;
    public static float End_Point = 10;
    public static int C_Flag;
    public static string? label_infotext, label_maxitemtext, label_curritemcnt;
    public static double maxitemcnt = 2000;

    /// <summary>The ordinary items held, as <see cref="p_fun.get_totitemcnt"/> last counted them.</summary>
    public static double curritemcnt;

    public static int score;
    public static float totc;
    public static string fmt3 = "000";
    public static string fmt3_ = "#,##0";
    public static string fmt_3_ = "#,##0.###";
    public static string? label_totconttext;
    public static string totcont_title = "총개척거리 : ";
    public static string? label_k_ratiotext;
    public static string k_ratio_title = "1광년개척 완성율 : ";
    public static string? label_k_tottimetext;
    public static string k_tottime_title = "1광년개척 총시간 : ";
    public static string? label_k_conttimetext;
    public static string k_conttime_title = "1광년 개척 시간 : ";
    public static string? label_moneytext;
    public static string money_title = "총금액 : ";
    public static decimal Curr_Money;

    public static event_i[] event_a = [.. Enumerable.Range(0, 10).Select(static _ => new event_i(-1, 0))];

    public const int item_cnt = 25;
    public static item_i[] item_a = Items();

    public const int con_cnt = 12;
    public static con_i[] con_s = new con_i[con_cnt];
    public static con_i[] excell_s = new con_i[2];
    public static mission_i[] mission_s = new mission_i[100];

    public struct event_i(int idx, double cnt)
    {
        public int idx = idx;
        public double cnt = cnt;
    }
}
