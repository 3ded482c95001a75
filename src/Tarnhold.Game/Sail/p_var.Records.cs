/*
 * Defines the records behind p_var's item, building and mission tables. They are structs with
 * public fields, so reading one into a variable makes a copy, and a lasting change must be made on
 * the array element itself. The item table is filled through item_i.Of, while con_s, excell_s and
 * mission_s start as arrays of zeroed records for which no constructor has run. Item indexes and
 * building codes are plain numbers, which the checks in p_fun resolve against item_a and con_s.
 */
namespace Tarnhold.Game.Sail;

public sealed partial class p_var
{
    /// <summary>An item of the old economy: its name, price and count, its kind, and 19 thresholds with a value each.</summary>
    public struct item_i
    {
        public string item_nm;
        /// <summary>
        /// A double, although both ways of building the record take a float, so a start price has
        /// float precision. Whole numbers are exact up to 16,777,216, which covers the start
        /// table's highest price of 10,000,000.
        /// </summary>
        public double item_price;
        /// <summary>
        /// The checks in p_fun compare this with the count they require. Inside this struct the
        /// name hides p_var's constant item_cnt, the number of items.
        /// </summary>
        public double item_cnt;
        public string label_item_text;
        /// <summary>
        /// get_totitemcnt counts an item only when this is exactly "N"; the start table also uses
        /// "G", "E" and "K".
        /// </summary>
        public string itemkind;
        /// <summary>
        /// For computed rows, p_var.Pairs multiplies this by the pair's number and keeps the
        /// ladder's threshold where that is larger. Rows 0, 17 and 20 only store it.
        /// </summary>
        public float conk;
        /// <summary>
        /// The base of the computed values, not the first of them: insen01_val is already 0.9 times
        /// this. Rows 0, 17 and 20 take their values from fixed numbers instead.
        /// </summary>
        public float insen_val;
        /// <summary>
        /// The 19 pairs are separate fields, not an array, so a copy of the record has its own
        /// numbers and shares none with the source.
        /// </summary>
        public float insen01_k;
        public float insen01_val;
        public float insen02_k;
        public float insen02_val;
        public float insen03_k;
        public float insen03_val;
        public float insen04_k;
        public float insen04_val;
        public float insen05_k;
        public float insen05_val;
        public float insen06_k;
        public float insen06_val;
        public float insen07_k;
        public float insen07_val;
        public float insen08_k;
        public float insen08_val;
        public float insen09_k;
        public float insen09_val;
        public float insen10_k;
        public float insen10_val;
        public float insen11_k;
        public float insen11_val;
        public float insen12_k;
        public float insen12_val;
        public float insen13_k;
        public float insen13_val;
        public float insen14_k;
        public float insen14_val;
        public float insen15_k;
        public float insen15_val;
        public float insen16_k;
        public float insen16_val;
        public float insen17_k;
        public float insen17_val;
        public float insen18_k;
        public float insen18_val;
        public float insen19_k;
        public float insen19_val;

        /// <summary>
        /// The 38 pair arguments are all floats, threshold before value, so the compiler cannot
        /// notice two that are swapped. The start table is built through Of instead.
        /// </summary>
        public item_i(string item_nm, float item_price, float item_cnt, string label_item_text, string itemkind, float conk, float insen_val,
            float insen01_k, float insen01_val, float insen02_k, float insen02_val, float insen03_k, float insen03_val, float insen04_k, float insen04_val, float insen05_k, float insen05_val, float insen06_k, float insen06_val, float insen07_k, float insen07_val, float insen08_k, float insen08_val, float insen09_k, float insen09_val, float insen10_k, float insen10_val, float insen11_k, float insen11_val, float insen12_k, float insen12_val, float insen13_k, float insen13_val, float insen14_k, float insen14_val, float insen15_k, float insen15_val, float insen16_k, float insen16_val, float insen17_k, float insen17_val, float insen18_k, float insen18_val, float insen19_k, float insen19_val)
        {
            this.item_nm = item_nm;
            this.item_price = item_price;
            this.item_cnt = item_cnt;
            this.label_item_text = label_item_text;
            this.itemkind = itemkind;
            this.conk = conk;
            this.insen_val = insen_val;
            this.insen01_k = insen01_k;
            this.insen01_val = insen01_val;
            this.insen02_k = insen02_k;
            this.insen02_val = insen02_val;
            this.insen03_k = insen03_k;
            this.insen03_val = insen03_val;
            this.insen04_k = insen04_k;
            this.insen04_val = insen04_val;
            this.insen05_k = insen05_k;
            this.insen05_val = insen05_val;
            this.insen06_k = insen06_k;
            this.insen06_val = insen06_val;
            this.insen07_k = insen07_k;
            this.insen07_val = insen07_val;
            this.insen08_k = insen08_k;
            this.insen08_val = insen08_val;
            this.insen09_k = insen09_k;
            this.insen09_val = insen09_val;
            this.insen10_k = insen10_k;
            this.insen10_val = insen10_val;
            this.insen11_k = insen11_k;
            this.insen11_val = insen11_val;
            this.insen12_k = insen12_k;
            this.insen12_val = insen12_val;
            this.insen13_k = insen13_k;
            this.insen13_val = insen13_val;
            this.insen14_k = insen14_k;
            this.insen14_val = insen14_val;
            this.insen15_k = insen15_k;
            this.insen15_val = insen15_val;
            this.insen16_k = insen16_k;
            this.insen16_val = insen16_val;
            this.insen17_k = insen17_k;
            this.insen17_val = insen17_val;
            this.insen18_k = insen18_k;
            this.insen18_val = insen18_val;
            this.insen19_k = insen19_k;
            this.insen19_val = insen19_val;
        }

        /// <summary>The same record with its 19 pairs given as one array of 38 numbers, threshold then value.</summary>
        internal static item_i Of(string name, float price, float cnt, string kind, float conk, float insen, float[] pairs)
        {
            // Tested before any indexing, because a longer array would otherwise lose its tail
            // without an error.
            if (pairs.Length != 38) throw new ArgumentException("An item has 19 pairs.", nameof(pairs));
            // Pair n comes from positions 2n - 2 and 2n - 1, so insen05 takes 8 and 9. Fields are
            // set by name, so one left out of this list would stay zero or null without a compile
            // error.
            return new item_i
            {
                item_nm = name,
                item_price = price,
                item_cnt = cnt,
                label_item_text = "",
                itemkind = kind,
                conk = conk,
                insen_val = insen,
                insen01_k = pairs[0],
                insen01_val = pairs[1],
                insen02_k = pairs[2],
                insen02_val = pairs[3],
                insen03_k = pairs[4],
                insen03_val = pairs[5],
                insen04_k = pairs[6],
                insen04_val = pairs[7],
                insen05_k = pairs[8],
                insen05_val = pairs[9],
                insen06_k = pairs[10],
                insen06_val = pairs[11],
                insen07_k = pairs[12],
                insen07_val = pairs[13],
                insen08_k = pairs[14],
                insen08_val = pairs[15],
                insen09_k = pairs[16],
                insen09_val = pairs[17],
                insen10_k = pairs[18],
                insen10_val = pairs[19],
                insen11_k = pairs[20],
                insen11_val = pairs[21],
                insen12_k = pairs[22],
                insen12_val = pairs[23],
                insen13_k = pairs[24],
                insen13_val = pairs[25],
                insen14_k = pairs[26],
                insen14_val = pairs[27],
                insen15_k = pairs[28],
                insen15_val = pairs[29],
                insen16_k = pairs[30],
                insen16_val = pairs[31],
                insen17_k = pairs[32],
                insen17_val = pairs[33],
                insen18_k = pairs[34],
                insen18_val = pairs[35],
                insen19_k = pairs[36],
                insen19_val = pairs[37],
            };
        }
    }

    /// <summary>A building of the old economy: its level, kind and per-level requirements.</summary>
    public struct con_i
    {
        public string? con_nm;
        public string? lable_con_text;
        /// <summary>
        /// Mission_checkSub compares the level a mission asks for with this. It is 0 in a zeroed
        /// record, so it can be read there even though the arrays are still null.
        /// </summary>
        public int con_lvl;
        public int con_kind;
        /// <summary>
        /// The ten arrays from here on run in parallel, one position per level. Copying the record
        /// copies only the references, so a write into a copy's array also shows in the source.
        /// </summary>
        public int[] item01_idx;
        /// <summary>
        /// An index of 0 means the first item, not "no item". The item check in p_fun lets such a
        /// slot pass through its count: 0 is met by any held count that is not negative.
        /// </summary>
        public float[] item01_cnt;
        public int[] item02_idx;
        public float[] item02_cnt;
        public int[] item03_idx;
        public float[] item03_cnt;
        public float[] con_k;
        public double[] money;
        public double[] item_space;
        public float[] insen;

        /// <summary>An empty record whose ten arrays have room for the given number of levels.</summary>
        public con_i(int arr1)
        {
            // Leaves both texts null and the level and kind at 0; only the arrays are set below.
            this = default;
            // A size of 0 gives empty arrays, and a negative one throws.
            con_k = new float[arr1];
            money = new double[arr1];
            item_space = new double[arr1];
            insen = new float[arr1];
            item01_idx = new int[arr1];
            item01_cnt = new float[arr1];
            item02_idx = new int[arr1];
            item02_cnt = new float[arr1];
            item03_idx = new int[arr1];
            item03_cnt = new float[arr1];
        }

        /// <summary>
        /// Keeps the caller's arrays without copying them or comparing their lengths, so two
        /// records built from the same array share its numbers.
        /// </summary>
        public con_i(string? con_nm, string? lable_con_text, int con_lvl, int con_kind, int[] item01_idx, float[] item01_cnt, int[] item02_idx,
            float[] item02_cnt, int[] item03_idx, float[] item03_cnt, float[] con_k, double[] money, double[] item_space, float[] insen)
        {
            this.con_nm = con_nm;
            this.lable_con_text = lable_con_text;
            this.con_lvl = con_lvl;
            this.con_kind = con_kind;
            this.item01_idx = item01_idx;
            this.item01_cnt = item01_cnt;
            this.item02_idx = item02_idx;
            this.item02_cnt = item02_cnt;
            this.item03_idx = item03_idx;
            this.item03_cnt = item03_cnt;
            this.con_k = con_k;
            this.money = money;
            this.item_space = item_space;
            this.insen = insen;
        }
    }

    /// <summary>A mission of the old economy: its conditions and rewards.</summary>
    public struct mission_i(string mission_nm, int Lvl, string label_mission_text, float condi_run_time, double condi_money, float condi_con_k,
        int condi_road_c, int condi_item01_idx, float condi_item01_cnt, int condi_item02_idx, float condi_item02_cnt, int condi_item03_idx,
        float condi_item03_cnt, int condi_con01_idx, float condi_con01_lvl, double reward_money, int reward_item01_idx, float reward_item01_cnt,
        int reward_item02_idx, float reward_item02_cnt, int reward_item03_idx, float reward_item03_cnt, int mission_complate)
    {
        /// <summary>
        /// Each field starts from the constructor parameter of the same name. These initialisers
        /// run only when that constructor is called, so a new mission_s holds null texts and zeros.
        /// </summary>
        public string mission_nm = mission_nm;
        public int Lvl = Lvl;
        public string label_mission_text = label_mission_text;
        public float condi_run_time = condi_run_time;
        /// <summary>
        /// The check in p_fun turns its money argument into a decimal through its text, so an
        /// amount beyond decimal's range fails there, is logged and counts as not met.
        /// </summary>
        public double condi_money = condi_money;
        public float condi_con_k = condi_con_k;
        public int condi_road_c = condi_road_c;
        /// <summary>
        /// A position in item_a, from 0 to 24. An index outside that range throws inside
        /// Mission_checkSub, which logs it and answers false.
        /// </summary>
        public int condi_item01_idx = condi_item01_idx;
        public float condi_item01_cnt = condi_item01_cnt;
        public int condi_item02_idx = condi_item02_idx;
        public float condi_item02_cnt = condi_item02_cnt;
        public int condi_item03_idx = condi_item03_idx;
        public float condi_item03_cnt = condi_item03_cnt;
        /// <summary>
        /// Either a position in con_s, from 0 to 11, or a special code: Mission_checkSub tests 97
        /// against ExcellUseCnt and 98 against EventGetCnt, needs a level of 0 or less for 96, and
        /// refuses 99 outright.
        /// </summary>
        public int condi_con01_idx = condi_con01_idx;
        /// <summary>
        /// For codes 97 and 98 this is a count, not a level: 97 with 3 is met once ExcellUseCnt
        /// reaches 3.
        /// </summary>
        public float condi_con01_lvl = condi_con01_lvl;
        public double reward_money = reward_money;
        /// <summary>
        /// Index 0 is a real item here too, so a zeroed mission reads as item 0 with a count of 0.
        /// </summary>
        public int reward_item01_idx = reward_item01_idx;
        public float reward_item01_cnt = reward_item01_cnt;
        public int reward_item02_idx = reward_item02_idx;
        public float reward_item02_cnt = reward_item02_cnt;
        public int reward_item03_idx = reward_item03_idx;
        public float reward_item03_cnt = reward_item03_cnt;
        public int mission_complate = mission_complate;
    }
}
