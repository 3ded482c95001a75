using System.Globalization;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The helper functions of the sail mode's first design: its own log, the work-time and mission checks, item
/// counts, a random range, a child search and the growth step. Each catches its own failure and logs it here.
/// </summary>
public sealed class p_fun : Component
{
    /// <summary>With the flag, always to the console and kept; without it, each only while its switch is on.</summary>
    public static void ShowLog(string Msg, bool ShowFlag)
    {
        try
        {
            if (ShowFlag)
            {
                LogMgr.Console.WriteLine(Msg);
                p_var.label_errtext = Msg;
                return;
            }
            if (p_var.IsShowDebug) LogMgr.Console.WriteLine(Msg);
            if (p_var.IsShowMsg) p_var.label_errtext = Msg;
        }
        catch (Exception e)
        {
            try
            {
                LogMgr.Console.WriteLine("p_fun::ShowLog=" + e.Message);
            }
            catch (IOException)
            {
                // The console is gone: there is nowhere left to say it.
            }
        }
    }

    /// <summary>
    /// False while the total work time is below the value of the file's first "00000" line; true with no file or no
    /// such line. A short line or a value that is not a number is a failure.
    /// </summary>
    public static bool ReadFileTotWorkTime(string filepathIncludingFileName)
    {
        try
        {
            if (!File.Exists(filepathIncludingFileName)) return true;
            using var reader = new StreamReader(filepathIncludingFileName);
            while (reader.ReadLine() is { } line)
            {
                if (line.Length < 5) throw new FormatException("A line is shorter than its key.");
                if (line[..5] != "00000") continue;
                var value = decimal.Parse(line[5..].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture);
                return (decimal)p_var.TotWorkTime >= value;
            }
            return true;
        }
        catch (Exception e)
        {
            ShowLog("p_fun::ReadFileTotWorkTime=" + e.Message, true);
            return false;
        }
    }

    public static bool Mission_checkSub(float run_time, float c_k, double m, int item1, float item1cnt, int item2, float item2cnt, int item3,
        float item3cnt, double con01, double con01lvl)
    {
        if (p_var.TotWorkTime < run_time) return false;
        if (p_var.totc < c_k) return false;
        try
        {
            if (!MoneyAndItems(m, item1, item1cnt, item2, item2cnt, item3, item3cnt)) return false;
            var code = int.Parse(con01.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
            return code switch
            {
                96 => con01lvl <= 0,
                97 => con01lvl <= p_var.ExcellUseCnt,
                98 => con01lvl <= p_var.EventGetCnt,
                99 => false,
                _ => con01lvl <= p_var.con_s[code].con_lvl,
            };
        }
        catch (Exception e)
        {
            ShowLog("p_fun::Mission_checkSub=" + e.Message, true);
            return false;
        }
    }

    public static bool con_levelp_check(float c_k, double m, int item1, float item1cnt, int item2, float item2cnt, int item3, float item3cnt)
    {
        if (p_var.totc < c_k) return false;
        try
        {
            return MoneyAndItems(m, item1, item1cnt, item2, item2cnt, item3, item3cnt);
        }
        catch (Exception e)
        {
            ShowLog("p_fun::con_levelp_check=" + e.Message, true);
            return false;
        }
    }

    /// <summary>The money (read back through its text as a decimal) and the three item counts are all held.</summary>
    private static bool MoneyAndItems(double m, int item1, float item1cnt, int item2, float item2cnt, int item3, float item3cnt)
    {
        var money = decimal.Parse(m.ToString(CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture);
        if (money > p_var.Curr_Money) return false;
        return p_var.item_a[item1].item_cnt >= item1cnt && p_var.item_a[item2].item_cnt >= item2cnt && p_var.item_a[item3].item_cnt >= item3cnt;
    }

    /// <summary>Counts the ordinary items ("N") into <see cref="p_var.curritemcnt"/>.</summary>
    public static void get_totitemcnt()
    {
        try
        {
            double sum = 0;
            foreach (var item in p_var.item_a)
            {
                if (item.itemkind == "N") sum += item.item_cnt;
            }
            p_var.curritemcnt = sum;
        }
        catch (Exception e)
        {
            ShowLog("p_fun::get_totitemcnt=" + e.Message, true);
        }
    }

    /// <summary>A whole number from min to max, both included.</summary>
    public static int RandomRange(int min, int max)
    {
        if (min == max) return min;
        try
        {
            var rng = (World.Current ?? throw new InvalidOperationException("No world to draw from.")).Random;
            return rng.Range(min, max + 1);
        }
        catch (Exception e)
        {
            ShowLog("p_fun::RandomRange=" + e.Message, true);
            return min;
        }
    }

    /// <summary>The first object of the name at or below the source, searching active children depth first.</summary>
    public static SceneObject? GetChildObj(SceneObject source, string strName)
    {
        try
        {
            return Find(source, strName);
        }
        catch (Exception e)
        {
            ShowLog("p_fun::GetChildObj=" + e.Message, true);
            return null;
        }
    }

    private static SceneObject? Find(SceneObject o, string name)
    {
        if (o.Name == name) return o;
        foreach (var child in o.Children)
        {
            if (!child.ActiveSelf) continue;
            if (Find(child, name) is { } found) return found;
        }
        return null;
    }

    public static void SaleItemCntReSet(int idx)
    {
        try
        {
            _ = World.Current?.Find("ItemBtn" + idx.ToString("00", CultureInfo.InvariantCulture));
        }
        catch (Exception e)
        {
            ShowLog("p_fun::SaleItemCntClear=" + e.Message, true);
        }
    }

    public double GetValueRate(double Value_, float Rate_) => ClsComFun.Grow(Value_, Rate_);

    // Checks of the old design that always answer the same.
    public static int roadComplateCnt() => 0;

    public static bool PlanetComplate(float p_idx) => false;

    public static int LoadLevel() => 1;
}
